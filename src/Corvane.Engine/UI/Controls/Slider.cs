namespace Corvane.Engine;

/// <summary>A value in a range, set by pressing or dragging along a track.</summary>
public sealed class Slider : Control, IDragHandler
{
    private float _value;

    public event Action<float>? Changed;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    public bool Vertical { get; set; }

    /// <summary>The share of the range that an arrow key moves it by; 0 where a rule reads the keys itself.</summary>
    public float KeyStep { get; set; } = 0.05f;

    /// <summary>Stretched over its parent from the start up to the value.</summary>
    public UiRect? Fill { get; set; }

    /// <summary>Anchored in its parent, which is the track, at the value.</summary>
    public UiRect? Handle { get; set; }

    public float Value { get => _value; set => Set(value, announce: true); }

    /// <summary>The value as a share of the range.</summary>
    public float Share { get => Maths.InverseLerp(Min, Max, _value); set => Value = Maths.Lerp(Min, Max, value); }

    private int Axis => Vertical ? 1 : 0;

    public void SetSilently(float value) => Set(value, announce: false);

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsUsable) return;

        var track = (Handle?.Node.Parent ?? Node).UiRect;
        Share = Maths.InverseLerp(track.Rect.Min[Axis], track.Rect.Max[Axis], track.ScreenToLocal(pointer.Position)[Axis]);
    }

    internal override bool TakesArrow(Vector2 direction)
    {
        var step = KeyStep * (Max - Min);
        Value += direction[Axis] * (WholeNumbers ? MathF.Ceiling(step) : step);
        return direction[Axis] != 0;
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        if (Fill is not null) Fill.AnchorMax = AtValue(Fill.AnchorMax);
        if (Handle is not null) (Handle.AnchorMin, Handle.AnchorMax) = (AtValue(Handle.AnchorMin), AtValue(Handle.AnchorMax));
    }

    private Vector2 AtValue(Vector2 anchor)
    {
        anchor[Axis] = Share;
        return anchor;
    }

    private void Set(float value, bool announce)
    {
        value = Maths.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
        if (value == _value || float.IsNaN(value)) return;

        _value = value;
        if (announce) Changed?.Invoke(value);
    }
}
