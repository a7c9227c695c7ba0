namespace Corvane.Engine;

/// <summary>
/// The arrows move the selection and Enter uses it, while it is within reach: a window opened over it takes the keyboard too. Enter
/// gives the front window's default answer instead while no selection is shown: none is within reach, or the pointer left it behind
/// unseen. While a stick is shown the arrows steer it.
/// </summary>
internal static class KeyboardNavigation
{
    private static readonly (Key Key, Vector2 Direction)[] Arrows =
        [(Key.Left, -Vector2.UnitX), (Key.Right, Vector2.UnitX), (Key.Up, Vector2.UnitY), (Key.Down, -Vector2.UnitY)];

    public static void Run()
    {
        if (Input.IsTyping) return;
        var steering = Joystick.AnyShown;
        if (Input.WasPressed(Key.Tab) || (!steering && Array.Exists(Arrows, static arrow => Input.WasTyped(arrow.Key)))) Gui.ShowsFocus = true;

        var control = Gui.Selected?.Get<Control>() is { IsWithinReach: true } selected ? selected : null;
        if (Input.WasPressed(Key.Enter))
        {
            var submitted = (Gui.ShowsFocus ? control : null) ?? FrontDefault() ?? control;
            if (submitted is not null) Handlers.Send<Control, bool>(submitted.Node, true, static (it, _) => it.Submit());
            return;
        }

        if (control is null || steering) return;

        foreach (var (key, direction) in Arrows)
        {
            if (!Input.WasTyped(key)) continue;

            if (control.TakesArrow(direction) || Next(control, direction) is not { IsWithinReach: true } next) continue;

            Gui.Selected = next.Node;
            next.Node.GetInParent<ScrollView>()?.Reveal(next.Node);
        }
    }

    /// <summary>The default button within reach that is drawn last.</summary>
    private static Button? FrontDefault()
    {
        var defaults = Scene.FindAll<Button>().FindAll(button => button.IsDefault && button.IsWithinReach);
        if (defaults.Count < 2) return defaults.FirstOrDefault();

        var items = Gui.Items;
        for (var i = items.Length - 1; i >= 0; i--)
        {
            var node = items[i].Graphic.Node;
            if (defaults.Find(button => node.IsWithin(button.Node)) is { } front) return front;
        }

        return null;
    }

    private static Control? Next(Control from, Vector2 direction)
    {
        var navigation = from.Navigation;
        return navigation.Mode switch
        {
            NavigationMode.Automatic => Nearest(from, direction),
            NavigationMode.Explicit when direction.X != 0 => direction.X < 0 ? navigation.Left : navigation.Right,
            NavigationMode.Explicit => direction.Y < 0 ? navigation.Down : navigation.Up,
            _ => null,
        };
    }

    /// <summary>The closest control that lies most nearly in that direction; with wrapping and none there, the farthest behind.</summary>
    private static Control? Nearest(Control from, Vector2 direction)
    {
        var origin = from.Node.UiRect.ScreenRect.Centre;
        (Control? Control, float Score) best = (null, float.NegativeInfinity);
        foreach (var candidate in from.Node.Root.GetAllInChildren<Control>())
        {
            if (candidate.Navigation.Mode == NavigationMode.None || !candidate.IsWithinReach) continue;

            var offset = candidate.Node.UiRect.ScreenRect.Centre - origin;
            var ahead = Vector2.Dot(offset, direction);
            var score = ahead > 1 ? ahead / offset.LengthSquared() : 1 / ahead;
            if ((ahead > 1 || (ahead < -1 && from.Navigation.WrapAround)) && score > best.Score) best = (candidate, score);
        }

        return best.Control;
    }
}
