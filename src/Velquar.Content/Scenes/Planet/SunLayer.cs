namespace Velquar.Content;

/// <summary>One steady billboard of a sun. It takes the colour of the emitter on its node, and collapses when the sun stops.</summary>
internal sealed class SunLayer : Renderer
{
    public const float CollapseSeconds = 0.45f;

    [NotCopied] private InstanceBatch? _batch;
    private float _collapse;

    public required float Width { get; init; }

    public required ParticleEmitter Tint { get; init; }

    /// <summary>The emitter that runs for as long as the sun shines.</summary>
    public required ParticleEmitter Life { get; init; }

    public override void Draw(DrawList list)
    {
        var width = Width * (1 - _collapse * _collapse);
        if (width <= 0 || !list.View.Sees(Node.Position, width)) return;

        _batch ??= new InstanceBatch();
        _batch.Clear();
        _batch.AddBillboard(list.View, Node.Position, new Vector2(width), 0, Tint.StartColor.Brightened(1 + 6 * _collapse));
        list.Add(Mesh.Quad, SharedMaterial!, _batch, Node.Position);
    }

    protected override void OnFrame() => _collapse = Life.IsEmitting ? 0 : Maths.Clamp01(_collapse + Time.Delta / CollapseSeconds);
}
