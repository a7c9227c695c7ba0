namespace Corvane.Engine;

/// <summary>
/// Notices a press of the pointer that comes to lie under something that opened after the press began. Such a press belongs to
/// neither side: the window never saw it begin, and what the press was doing behind it must stop rather than finish.
/// </summary>
internal static class PressWatch
{
    /// <summary>
    /// What blocked the pointer when the press began. A press dragged across these is still the world's. Empty between presses,
    /// and it loses what is destroyed during one, so that it keeps nothing of a scene that has gone.
    /// </summary>
    private static readonly SceneSet<Graphic> AtPress = [];

    public static bool Taken { get; private set; }

    public static void Run()
    {
        if (Input.WasPressed(MouseButton.Left))
        {
            Taken = false;
            AtPress.Clear();
            foreach (ref readonly var item in Gui.Items)
            {
                if (item.BlocksPointer && item.Graphic.IsActive) AtPress.Add(item.Graphic);
            }
        }
        else if (!Input.IsHeld(MouseButton.Left) && !Input.WasReleased(MouseButton.Left))
        {
            Taken = false;
            AtPress.Clear();
            return;
        }

        Taken |= Gui.GraphicAt(Input.MousePosition) is { } under && !AtPress.Contains(under);
    }
}
