namespace Corvane.Tween;

/// <summary>The movement of both families of scale tween: nodes pop in one after another, and out all together.</summary>
internal sealed class ScaleMotion
{
    private const float PopsPerSecond = 6;

    private float[] _progress = [];

    /// <summary>Node i starts to open when this reaches i.</summary>
    private float _stagger;

    /// <summary>Returns true while the delay lasts, and uses it up.</summary>
    public static bool Waits(ref float delay)
    {
        if (delay <= 0) return false;

        delay -= Time.UnscaledDelta;
        return true;
    }

    public static void EnableButtons(Node[] nodes, bool enabled)
    {
        foreach (var node in nodes) node.Get<Button>()?.Enabled = enabled;
    }

    /// <summary>Sets out from wherever the nodes stand now.</summary>
    public CurrentState Begin(Node[] nodes, bool close)
    {
        _stagger = 0;
        if (close) EnableButtons(nodes, false);
        else Array.ForEach(nodes, static node => node.SetActive(true));
        return close ? CurrentState.Shrink : CurrentState.Expand;
    }

    /// <summary>Moves one frame on, and returns whether the last node has arrived.</summary>
    public bool Step(Node[] nodes, Curve curve, bool opening, float staggerSeconds)
    {
        if (_progress.Length != nodes.Length) _progress = new float[nodes.Length];

        for (var i = 0; i < nodes.Length; i++)
        {
            if (staggerSeconds > 0 && opening && _stagger < i) continue;

            _progress[i] = Maths.Clamp01(_progress[i] + (opening ? PopsPerSecond : -PopsPerSecond) * Time.UnscaledDelta);
            nodes[i].LocalScale = new Vector3(curve.Evaluate(_progress[i]));
        }

        if (staggerSeconds > 0) _stagger += Time.UnscaledDelta * nodes.Length / staggerSeconds;
        return nodes.Length == 0 || _progress[^1] == (opening ? 1 : 0);
    }

    public void Rewind() => Array.Clear(_progress);
}
