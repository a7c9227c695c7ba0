namespace Corvane.UI;

/// <summary>
/// Lets the keyboard into a menu: Tab or an arrow selects its first item. From there the arrows move by position and Tab moves in order.
/// Of several menus, the one opened last has the keyboard.
/// </summary>
public sealed class MenuKeyboard : Behaviour
{
    private static readonly List<MenuKeyboard> _menuKeyboardLists = [];

    internal UIMenuItemSetColour? selectGameObjectOnKeyboard;

    private static bool ArrowPressed =>
        Input.WasPressed(Key.Up) || Input.WasPressed(Key.Down) || Input.WasPressed(Key.Left) || Input.WasPressed(Key.Right);

    protected override void OnEnable() => _menuKeyboardLists.Add(this);

    protected override void OnDisable() => _menuKeyboardLists.Remove(this);

    protected override void OnFrame()
    {
        var tab = Input.WasPressed(Key.Tab);
        if (!(tab || ArrowPressed) || selectGameObjectOnKeyboard == null || _menuKeyboardLists[^1] != this) return;

        if (Gui.Selected is not { } selected || !selected.IsWithin(Node)) selectGameObjectOnKeyboard.Select();
        else if (tab) SelectAfter(selected, Input.IsHeld(Key.Shift) ? -1 : 1);
    }

    private void SelectAfter(Node selected, int step)
    {
        var controls = Node.GetAllInChildren<Control>()
            .FindAll(control => control.IsUsable && control.Navigation.Mode != NavigationMode.None);
        if (controls.Count == 0) return;

        var place = Math.Max(controls.FindIndex(control => control.Node == selected), 0);
        var next = controls[(place + step + controls.Count) % controls.Count];
        next.Select();
        next.Node.GetInParent<ScrollView>()?.Reveal(next.Node);
    }
}
