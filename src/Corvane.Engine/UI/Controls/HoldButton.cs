namespace Corvane.Engine;

/// <summary>A button that acts for as long as it is held, by the pointer or, while it is shown, by its key.</summary>
public sealed class HoldButton : Control
{
    public event Action<bool>? HeldChanged;

    public Key? Key { get; set; }

    public bool IsHeld { get; private set; }

    internal override bool ShrinksWhenPressed => true;

    protected override void OnFrame() =>
        Hold(IsPressed || (Key is { } key && Input.IsHeld(key) && !Input.IsTyping && IsUsable && CanvasGroup.Shows(Node)));

    protected override void OnDisable()
    {
        base.OnDisable();
        Hold(false);
    }

    private void Hold(bool held)
    {
        if (held == IsHeld) return;

        IsHeld = held;
        HeldChanged?.Invoke(held);
    }
}
