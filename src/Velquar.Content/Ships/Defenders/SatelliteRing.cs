namespace Velquar.Content;

/// <summary>The satellites that a guarded Earth starts with, posted around its equator.</summary>
internal sealed class SatelliteRing : DestroyOnReset
{
    private const int Satellites = 12;
    private const float Radius = 20;

    public static Node Build() => new Node("Satellite Ring").With(new SatelliteRing());

    // They go with a reset by themselves, and with no distance to travel they take up their posts at once.
    protected override void OnFirstFrame()
    {
        var template = WeaponCatalogue.Find("Defensive Satellite").LoadTemplate();
        for (var i = 0; i < Satellites; i++)
        {
            var facing = Quaternion.Euler(0, 360f * (i + 0.5f) / Satellites, 0);
            template.Instantiate(facing * Vector3.Forward * Radius, facing);
        }
    }
}
