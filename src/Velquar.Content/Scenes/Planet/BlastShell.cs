namespace Velquar.Content;

/// <summary>The visible front of a great explosion: a ball of gas that swells, changes colour and thins away.</summary>
internal sealed class BlastShell : Behaviour
{
    private float _age;

    public required float Seconds { get; init; }

    /// <summary>Over its life, from 0 to 1.</summary>
    public required Curve Radius { get; init; }

    public required Gradient Colour { get; init; }

    protected override void OnEnable() => Show();

    protected override void OnFrame()
    {
        _age += Time.Delta;
        Show();
        if (_age >= Seconds) Node.SetActive(false);
    }

    private void Show()
    {
        Node.LocalScale = new Vector3(Radius.Evaluate(_age / Seconds));
        Node.Require<MeshRenderer>().Material.Color = Colour.Evaluate(_age / Seconds);
    }
}
