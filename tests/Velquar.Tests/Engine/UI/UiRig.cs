namespace Velquar.Tests;

/// <summary>A bare canvas of 2560 by 1440 units on a screen of half that, and a hand to work it with.</summary>
internal static class UiRig
{
    public static Node Show(params Node[] nodes)
    {
        var canvas = Scene.Add(Ui.Canvas("Canvas").Child(nodes));
        Frames(2);
        return canvas;
    }

    public static void Frames(int count)
    {
        for (var i = 0; i < count; i++) GameLoop.Tick(1 / 60f);
    }

    public static Vector2 Centre(Node node) => node.UiRect.ScreenRect.Centre;

    public static void MoveTo(Vector2 point)
    {
        InputQueue.MoveMouse(point);
        Frames(1);
    }

    public static void Click(Node node) => Drag(Centre(node), Vector2.Zero);

    /// <summary>Ends at rest, so that nothing glides on.</summary>
    public static void Drag(Vector2 from, Vector2 by)
    {
        const int steps = 10;
        MoveTo(from);
        SetMouse(down: true);
        for (var step = 1; step <= steps; step++) MoveTo(from + by * step / steps);
        Frames(15);
        SetMouse(down: false);
    }

    public static void SetMouse(bool down)
    {
        InputQueue.SetButton(MouseButton.Left, down);
        Frames(1);
    }

    public static void Tap(Key key)
    {
        InputQueue.SetKey(key, true);
        InputQueue.SetKey(key, false);
        Frames(2);
    }
}
