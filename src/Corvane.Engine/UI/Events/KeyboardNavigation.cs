namespace Corvane.Engine;

/// <summary>
/// The arrows move the selection and Enter uses it, while it is within reach: a window opened over it takes the keyboard too. Enter
/// gives the front window's default answer instead while no selection is shown: none is within reach, or the pointer left it behind
/// unseen. Where there is none within reach, the arrows start from that default answer, which is drawn as chosen already. While a
/// stick is shown the arrows steer it.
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

        if (steering) return;

        foreach (var (key, direction) in Arrows)
        {
            if (!Input.WasTyped(key)) continue;

            if (control is null)
            {
                // The first arrow moves away from the default answer, or shows it where nothing lies that way.
                if (FrontDefault() is not { } start) return;
                Select(Next(start, direction) is { IsWithinReach: true } beside ? beside : start);
                return;
            }

            if (!control.TakesArrow(direction) && Next(control, direction) is { IsWithinReach: true } next) Select(next);
        }
    }

    private static void Select(Control control)
    {
        Gui.Selected = control.Node;
        control.Node.GetInParent<ScrollView>()?.Reveal(control.Node);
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

    /// <summary>
    /// The nearest control ahead, first among those that lie along the arrow's line (their edges face the control's own across
    /// it), then among the rest. A step to the side counts as half a step ahead along the line, and as two off it. With wrapping
    /// and none ahead, the farthest behind, in the same order.
    /// </summary>
    private static Control? Nearest(Control from, Vector2 direction)
    {
        var own = from.Node.UiRect.ScreenRect;
        var across = new Vector2(direction.Y, direction.X);
        (Control? Control, int Rank, float Cost) best = (null, int.MaxValue, float.PositiveInfinity);
        foreach (var candidate in from.Node.Root.GetAllInChildren<Control>())
        {
            if (candidate == from || candidate.Navigation.Mode == NavigationMode.None || !candidate.IsWithinReach) continue;

            var rect = candidate.Node.UiRect.ScreenRect;
            var offset = rect.Centre - own.Centre;
            var ahead = Vector2.Dot(offset, direction);
            var behind = ahead < -1;
            if (ahead <= 1 && !(behind && from.Navigation.WrapAround)) continue;

            var side = MathF.Abs(Vector2.Dot(offset, across));
            var inLine = Overlap(own, rect, across) > 1;
            var rank = (behind ? 2 : 0) + (inLine ? 0 : 1);
            var cost = ahead + (inLine ? 0.5f : 2) * side;
            if (rank < best.Rank || (rank == best.Rank && cost < best.Cost)) best = (candidate, rank, cost);
        }

        return best.Control;
    }

    /// <summary>How far two rectangles share their extent along that axis.</summary>
    private static float Overlap(Rect a, Rect b, Vector2 axis)
    {
        var (aMin, aMax, bMin, bMax) = axis.X != 0 ? (a.X, a.Max.X, b.X, b.Max.X) : (a.Y, a.Max.Y, b.Y, b.Max.Y);
        return MathF.Min(aMax, bMax) - MathF.Max(aMin, bMin);
    }
}
