namespace Velquar.Dev;

// The mouse and the keyboard. Positions are pixels from the bottom left.
public sealed partial class Player
{
    private const float SecondsToFindAControl = 3;
    private const float SecondsToSettle = 0.4f;

    public static Vector2 ScreenCentre => Screen.Size / 2;

    public static IEnumerable<Node> ReachableControls => Scene.FindAll<Control>().Select(control => control.Node).Where(IsReachable);

    public Player MoveTo(Vector2 point)
    {
        InputQueue.MoveMouse(point);
        return Frames();
    }

    public Player Press(MouseButton button = MouseButton.Left)
    {
        InputQueue.SetButton(button, down: true);
        return Frames();
    }

    public Player Release(MouseButton button = MouseButton.Left)
    {
        InputQueue.SetButton(button, down: false);
        return Frames();
    }

    public Player Tap(Vector2 point) => MoveTo(point).Press().Frames().Release();

    public Player Hold(Vector2 point, float seconds) => MoveTo(point).Press().Wait(seconds).Release();

    /// <summary>Moves the pointer there evenly, whether or not a button is down.</summary>
    public Player Glide(Vector2 to, float seconds)
    {
        var (from, steps) = (Input.MousePosition, Math.Max(1, Maths.CeilToInt(seconds / FrameSeconds)));
        for (var step = 1; step <= steps; step++) MoveTo(Vector2.Lerp(from, to, (float)step / steps));
        return this;
    }

    public Player Drag(Vector2 from, Vector2 to, float seconds = 0.5f) => MoveTo(from).Press().Glide(to, seconds).Release();

    public Player Scroll(float notches)
    {
        InputQueue.TurnWheel(notches);
        return Frames();
    }

    public Player HoldKey(Key key, bool down = true)
    {
        InputQueue.SetKey(key, down);
        return Frames();
    }

    public Player Hit(Key key) => HoldKey(key).HoldKey(key, down: false);

    public Player Type(string text)
    {
        InputQueue.Type(text);
        return Frames();
    }

    /// <summary>Clicks the control of that name ("Name", or "Ancestor/Name"), and waits for what it opens to settle.</summary>
    public Player Click(string name) => Tap(PointOf(name)).Wait(SecondsToSettle);

    /// <summary>Whether a control of that name is on the screen with nothing in front of it.</summary>
    public bool CanClick(string name) => Named(name).Any(IsReachable);

    /// <summary>The middle of a control, after waiting for it to appear and scrolling it into view.</summary>
    public Vector2 PointOf(string name)
    {
        for (var deadline = Time.UnscaledNow + SecondsToFindAControl; Time.UnscaledNow < deadline; Frames())
        {
            if (Named(name).FirstOrDefault(IsReachable) is { } control) return control.UiRect.ScreenRect.Centre;
            foreach (var node in Named(name)) node.GetInParent<ScrollView>()?.Reveal(node);
        }

        var why = Named(name).FirstOrDefault() is { } hidden
            ? $"'{hidden.Path}' is behind '{Gui.NodeAt(hidden.UiRect.ScreenRect.Centre)?.Path ?? "nothing, but takes no clicks"}'"
            : "none is active";
        var reachable = ReachableControls.Select(node => node.Name);
        throw new InvalidOperationException($"Cannot click '{name}': {why}. Within reach: {string.Join(", ", reachable)}.");
    }

    private static bool IsReachable(Node node) =>
        node.UiRect.ScreenRect.Centre is var centre && new Rect(Vector2.Zero, Screen.Size).Contains(centre) && Gui.NodeAt(centre)?.IsWithin(node) == true;

    private static IEnumerable<Node> Named(string name)
    {
        var names = name.Split('/');
        return Scene.AllNodes().Where(node => node.ActiveInTree && node.Name == names[^1] && node.Get<UiRect>() is not null
            && names[..^1].All(ancestor => $"/{node.Path}".Contains($"/{ancestor}/", StringComparison.Ordinal)));
    }
}
