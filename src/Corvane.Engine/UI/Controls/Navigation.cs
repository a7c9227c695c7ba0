namespace Corvane.Engine;

public enum NavigationMode
{
    /// <summary>To the nearest control in the arrow's direction.</summary>
    Automatic,

    /// <summary>To the controls named in the record.</summary>
    Explicit,
    None,
}

/// <summary>Where the arrow keys take the selection from a control.</summary>
public readonly record struct Navigation(
    NavigationMode Mode, bool WrapAround = false, Control? Up = null, Control? Down = null, Control? Left = null, Control? Right = null);
