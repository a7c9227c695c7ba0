namespace Corvane.Engine;

/// <summary>Acts when the pointer is pressed and released on it.</summary>
public sealed class Button : Control, IClickHandler
{
    public event Action? Clicked;

    /// <summary>
    /// The answer that Enter gives in its window while no control within reach has the keyboard, as at the window's opening or after
    /// a click beside its controls. Of several within reach, the front one answers.
    /// </summary>
    public bool IsDefault { get; set; }

    internal override bool ShrinksWhenPressed => true;

    /// <summary>Calls the listeners, whether or not the player could press the button now.</summary>
    public void Click() => Clicked?.Invoke();

    void IClickHandler.OnClick(PointerEvent pointer) => Submit();

    internal override void Submit()
    {
        if (IsUsable) Click();
    }
}
