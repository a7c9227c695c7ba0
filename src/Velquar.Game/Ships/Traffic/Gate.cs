namespace Corvane.PlanetVorn;

/// <summary>A portal that ripples when something passes through, and swallows the civilian ships that reach it.</summary>
public sealed class Gate : Behaviour
{
    private const float RippleSeconds = 0.8f;

    /// <summary>Where ships leave from, and what they aim at.</summary>
    internal Node entry = null!;

    internal MeshRenderer portalRenderer = null!;

    public void PlayGateEffect(Vector3 position)
    {
        portalRenderer.Material.SetFloat("_ObjectTravel", Time.Now + RippleSeconds);
        portalRenderer.Material.SetVector("_TravelPos", position);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        PlayGateEffect(other.Node.Position);
        if (other.Node.Get<CivilianShip>() is not null) other.Node.Destroy();
    }
}
