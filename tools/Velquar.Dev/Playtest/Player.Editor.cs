namespace Velquar.Dev;

// The planet editor.
public sealed partial class Player
{
    /// <summary>Opens the editor's panel if need be, and then one of its menus.</summary>
    public Player OpenEditorMenu(string menu) => (CanClick($"Tool Menus/{menu}") ? this : Click("Edit Planet")).Click($"Tool Menus/{menu}").Wait(0.5f);

    /// <summary>Draws a stroke across the face of the planet. Offsets are shares of the screen's height, from its centre.</summary>
    public Player Stroke(Vector2 from, Vector2 to, float seconds = 1) =>
        Drag(ScreenCentre + from * Screen.Height, ScreenCentre + to * Screen.Height, seconds);

    /// <summary>Paints a continent, and settles part of it.</summary>
    public Player PaintAContinent() =>
        OpenEditorMenu("Brushes").Click("Land")
            .Stroke(new(-0.2f, 0.12f), new(0.05f, 0.18f), 2).Stroke(new(-0.15f, 0.06f), new(0.1f, 0.05f), 3).Stroke(new(0.02f, 0.05f), new(0.2f, -0.18f), 2)
            .Click("People").Stroke(new(0, 0.06f), new(0.19f, -0.16f), 2);
}
