namespace Corvane.Engine;

/// <summary>The interface as a whole: what is on the screen, what lies under the pointer, and what is selected.</summary>
public static class Gui
{
    private static readonly DisplayList Display = new();
    private static readonly SceneStatic<Node> SelectedNode = new();

    public static ITypesetter Typesetter { get; set; } = new EstimatingTypesetter();

    /// <summary>Whether the interface's language is written from right to left, which decides where its paragraphs start.</summary>
    public static bool RightToLeft { get; set; }

    /// <summary>The tag of the interface's language, such as "ja", which decides the letter forms of what labels show.</summary>
    public static string? Language { get; set; }

    /// <summary>Back to front, as of the last layout.</summary>
    public static ReadOnlySpan<DisplayItem> Items => Display.Items;

    /// <summary>The node that has the keyboard. Pressing a control selects it; pressing anything else clears the selection.</summary>
    public static Node? Selected
    {
        get => SelectedNode.Value is { ActiveInTree: true } selected ? selected : null;
        set
        {
            var old = SelectedNode.Value;
            if (value == old) return;

            SelectedNode.Value = value;
            Handlers.Send<ISelectHandler, bool>(old, false, static (handler, _) => handler.OnDeselect());
            Handlers.Send<ISelectHandler, bool>(value, true, static (handler, _) => handler.OnSelect());
        }
    }

    /// <summary>Whether the mouse, or the first finger, is over something that blocks it.</summary>
    public static bool IsPointerOver => NodeAt(Input.MousePosition) is not null;

    /// <summary>True from a key that moves the selection until the next press of the pointer.</summary>
    public static bool ShowsFocus { get; internal set; }

    /// <summary>
    /// The held press of the pointer has come over something that opened after it began, such as a window that a key opened.
    /// It stays so until the press ends. Whatever the press was doing in the world must let go, and its release must do nothing.
    /// </summary>
    public static bool PressTaken => PressWatch.Taken;

    /// <summary>The front-most node that blocks the pointer at that pixel.</summary>
    public static Node? NodeAt(Vector2 point) => GraphicAt(point)?.Node;

    internal static Graphic? GraphicAt(Vector2 point)
    {
        var items = Items;
        for (var i = items.Length - 1; i >= 0; i--)
        {
            if (IsHit(items[i], point)) return items[i].Graphic;
        }

        return null;
    }

    /// <summary>Fills the list with every node that blocks the pointer at that pixel, front to back.</summary>
    public static void Raycast(Vector2 point, List<Node> hits)
    {
        hits.Clear();
        var items = Items;
        for (var i = items.Length - 1; i >= 0; i--)
        {
            if (IsHit(items[i], point)) hits.Add(items[i].Graphic.Node);
        }
    }

    /// <summary>
    /// Places every node and lists what is shown. It runs late in each frame; call it to see the effect of a change sooner.
    /// </summary>
    public static void LayOut()
    {
        Display.Clear();
        for (var i = 0; i < Canvas.All.Count; i++)
        {
            if (!Canvas.All[i].IsOutermost) continue;

            LayoutPass.Run(Canvas.All[i]);
            Display.Add(Canvas.All[i]);
        }
    }

    /// <summary>Delivers this frame's input to the controls, before the rules see it.</summary>
    internal static void HandleInput()
    {
        PressWatch.Run();
        PointerRouter.Run();
        KeyboardNavigation.Run();
    }

    private static bool IsHit(in DisplayItem item, Vector2 point) => item.BlocksPointer && item.Graphic.IsActive && item.Covers(point);
}
