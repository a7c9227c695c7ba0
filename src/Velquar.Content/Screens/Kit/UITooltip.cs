namespace Velquar.Content;

/// <summary>Names a control while the pointer rests on it. The bubble stands beside it, towards the middle of the screen.</summary>
public sealed class UITooltip : Behaviour, IHoverHandler
{
    private const float DelaySeconds = 0.25f;
    private const int SortOrder = 800;

    private Node? _canvas;
    private Routine? _waiting;

    public string Key { get; set; } = "";

    /// <summary>Gives the key when it depends on the state of the control; where it gives none, <see cref="Key"/> stands.</summary>
    public Func<Node, string?>? KeyOf { get; set; }

    /// <summary>A rectangle that the bubble must keep clear of as well, such as the menu around the control.</summary>
    public Func<Node, Rect?>? Avoid { get; set; }

    public void OnHover(bool over)
    {
        Hide();
        if (over && IsActive) _waiting = Run(ShowSoon());
    }

    protected override void OnDisable() => Hide();

    private IEnumerator<Wait> ShowSoon()
    {
        for (var waited = 0f; waited < DelaySeconds; waited += Time.UnscaledDelta)
        {
            if (Input.AnyPressed) yield break;
            yield return Wait.NextFrame;
        }

        var key = KeyOf?.Invoke(Node) ?? Key;
        var bubble = Ui.Row("Bubble", Ui.Text(key, 36).Hug(width: true, height: false)).Padded(new Insets(24, 0)).High(72)
            .Hug(width: true, height: false)
            .With(new Image { Sprite = Theme.Panel, Color = Theme.DeepGlass });
        _canvas = Scene.Add(Ui.Box("Tooltip", bubble).With(new Canvas { SortOrder = SortOrder }));
        Gui.LayOut();
        Place(bubble, Node.GetInParent<Canvas>()?.Node.WorldScale.X ?? 1);

        while (!Input.AnyPressed) yield return Wait.NextFrame;
        Hide();
    }

    private void Place(Node bubble, float scale)
    {
        var control = Node.UiRect.ScreenRect;
        var clear = (Avoid?.Invoke(Node) ?? control).Grown(Theme.Gap * scale);
        var half = bubble.UiRect.Size * scale / 2;
        var fromEdge = Vector2.Min(control.Centre, Screen.Size - control.Centre);

        // Controls run along the nearest edge, so the bubble steps away from that one.
        var axis = fromEdge.X <= fromEdge.Y + 1 && !(Screen.IsPortrait && Avoid is not null) ? 0 : 1;
        var centre = control.Centre;
        centre[axis] = centre[axis] < Screen.Size[axis] / 2 ? clear.Max[axis] + half[axis] : clear.Min[axis] - half[axis];
        bubble.Scaled(scale).Position = new Vector3(Vector2.Min(Vector2.Max(centre, half), Screen.Size - half), 0);
    }

    private void Hide()
    {
        _waiting?.Stop();
        _canvas.OrNull()?.Destroy();
        _canvas = null;
    }
}
