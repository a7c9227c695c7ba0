namespace Corvane.UI;

/// <summary>
/// Lets the keyboard into a menu: Tab or an arrow selects its first item. From there the arrows move by position and Tab moves in order.
/// Of several menus, the one opened last that has something within reach has the keyboard, so that a window keeps it from what it
/// covers. A menu without a first item of its own starts at its first control within reach. Where the keyboard's selection goes
/// with its page or under a window, the front menu's first item takes it.
/// </summary>
public sealed class MenuKeyboard : Behaviour
{
    private static readonly List<MenuKeyboard> _menuKeyboardLists = [];

    internal UIMenuItemSetColour? selectGameObjectOnKeyboard;

    /// <summary>
    /// Whether a selection lost from a menu comes here by itself. A tutorial's card does not take it, so that the Enter that
    /// chose a system does not go on to skip the tutorial that it starts; Tab and the arrows reach the card all the same.
    /// </summary>
    internal bool takesLostSelection = true;

    /// <summary>How long a lost selection waits for a page or a window to come within reach, as they slide in.</summary>
    private const float WaitForNextPage = 1;

    /// <summary>Whether the keyboard has chosen something since the pointer was last used.</summary>
    private static bool _keyboardInUse;

    private static float? _lostSince;

    /// <summary>
    /// What the keyboard had chosen went with its page or under a window, as when a card that opens the next page is pressed with
    /// Enter: the front menu's first item takes the selection, so that the keyboard can go on without a Tab to find it again.
    /// </summary>
    private static bool SelectionLost => _keyboardInUse && Gui.ShowsFocus && Gui.Selected?.Get<Control>() is not { IsWithinReach: true };

    private static bool ArrowPressed =>
        Input.WasPressed(Key.Up) || Input.WasPressed(Key.Down) || Input.WasPressed(Key.Left) || Input.WasPressed(Key.Right);

    protected override void OnEnable() => _menuKeyboardLists.Add(this);

    protected override void OnDisable() => _menuKeyboardLists.Remove(this);

    protected override void OnFrame()
    {
        var tab = Input.WasPressed(Key.Tab);
        var lost = SelectionLost;
        if (!lost) _lostSince = null;
        else if ((_lostSince ??= Time.UnscaledNow) < Time.UnscaledNow - WaitForNextPage) _keyboardInUse = false;

        if (!(tab || ArrowPressed || (lost && takesLostSelection)) || Front() != this) return;

        var reachable = Reachable();
        if (Gui.Selected?.Get<Control>() is not { IsWithinReach: true } selected || !selected.Node.IsWithin(Node)) Select(First(reachable));
        else if (tab) Select(reachable[(Math.Max(reachable.IndexOf(selected), 0) + (Input.IsHeld(Key.Shift) ? -1 : 1) + reachable.Count) % reachable.Count]);
    }

    private Control First(List<Control> reachable) =>
        selectGameObjectOnKeyboard?.Get<Control>() is { IsWithinReach: true } first ? first : reachable[0];

    private static void Select(Control control)
    {
        _keyboardInUse = true;
        control.Select();
        control.Node.GetInParent<ScrollView>()?.Reveal(control.Node);
    }

    /// <summary>The menu that has the keyboard this frame, looked for once, by whichever menu asks first.</summary>
    private static MenuKeyboard? Front()
    {
        if (_frontFrame != Time.Frame)
        {
            _frontFrame = Time.Frame;
            _frontIndex = _menuKeyboardLists.FindLastIndex(static menu => menu.HasReachable());
        }

        return _frontIndex >= 0 && _frontIndex < _menuKeyboardLists.Count ? _menuKeyboardLists[_frontIndex] : null;
    }

    /// <summary>Where in the list the front menu stood when it was last looked for, and in which frame.</summary>
    private static int _frontIndex = -1, _frontFrame = -1;

    /// <summary>Reused by the search for the front menu, which runs every frame while a selection is lost.</summary>
    private static readonly List<Control> _controls = [];

    private bool HasReachable()
    {
        _controls.Clear();
        Node.GetAllInChildren(_controls);
        var found = _controls.Exists(IsNavigable);
        _controls.Clear();
        return found;
    }

    private static bool IsNavigable(Control control) => control.Navigation.Mode != NavigationMode.None && control.IsWithinReach;

    private List<Control> Reachable() => Node.GetAllInChildren<Control>().FindAll(IsNavigable);
}
