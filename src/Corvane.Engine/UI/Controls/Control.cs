namespace Corvane.Engine;

/// <summary>Something the player can point at, press and select. It answers by lighting or dimming its face.</summary>
public abstract class Control : Behaviour, IPressHandler, IHoverHandler
{
    private const float EmphasisPerSecond = 14;

    private bool _hovered;

    public bool Interactable { get; set; } = true;

    /// <summary>How opaque the control is drawn while it is not <see cref="Interactable"/>.</summary>
    public float LockedOpacity { get; set; } = 0.45f;

    public Navigation Navigation { get; set; }

    /// <summary>The graphic that shows hover, press and focus: the node's own unless set.</summary>
    public Graphic? Face { get => field ?? Get<Graphic>(); set; }

    /// <summary>Active, interactable, and not locked by a group.</summary>
    public bool IsUsable => IsActive && Interactable && CanvasGroup.Allows(Node);

    /// <summary>
    /// Usable and not covered, so that the keyboard reaches only what the pointer could: nothing behind the front window. What has
    /// only scrolled out of sight in a list that is itself uncovered counts as within reach, since selecting it scrolls to it.
    /// </summary>
    public bool IsWithinReach => IsUsable && (IsUncovered(Node) || Node.GetInParent<ScrollView>() is { } list && IsUncovered(list.Node));

    public bool IsPressed { get; private set; }

    /// <summary>From -1, pressed, to 1, under the pointer.</summary>
    internal float Emphasis { get; private set; }

    internal virtual bool ShrinksWhenPressed => false;

    public void Select() => Gui.Selected = Node;

    public virtual void OnPress(PointerEvent pointer) => IsPressed = IsUsable;

    public virtual void OnRelease(PointerEvent pointer) => IsPressed = false;

    void IHoverHandler.OnHover(bool over) => _hovered = over;

    /// <summary>Enter was pressed while this control was selected.</summary>
    internal virtual void Submit() { }

    /// <summary>Whether an arrow key belongs to the control instead of moving the selection.</summary>
    internal virtual bool TakesArrow(Vector2 direction) => false;

    protected override void OnLateFrame()
    {
        var wanted = IsPressed ? -1 : _hovered && IsUsable ? 1 : 0;
        Emphasis = Maths.MoveTowards(Emphasis, wanted, EmphasisPerSecond * Time.UnscaledDelta * (IsPressed ? 3 : 1));
    }

    protected override void OnDisable() => (IsPressed, Emphasis) = (false, 0);

    private static bool IsUncovered(Node node) => Gui.NodeAt(node.UiRect.ScreenRect.Centre)?.IsWithin(node) == true;
}
