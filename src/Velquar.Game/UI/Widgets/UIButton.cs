namespace Corvane.UI;

/// <summary>The base of every button's rule. A press is announced to the whole game, which is how it gets its click.</summary>
public class UIButton : Behaviour
{
    public Button btn { get; private set; } = null!;

    public delegate void UIButtonPressedHandler();

    public delegate void UIButtonPressedFailedHandler();

    public static event UIButtonPressedHandler? onUIButtonPressedE;

    public static event UIButtonPressedFailedHandler? onUIButtonPressedFailedE;

    public virtual void OnButtonPressed() => onUIButtonPressedE?.Invoke();

    /// <summary>Called in place of the base press by a button that refuses.</summary>
    public virtual void OnButtonPressedFailed() => onUIButtonPressedFailedE?.Invoke();

    public void TriggerButtonClickEvent() => btn?.Click();

    protected override void OnCreate()
    {
        if (Get<Button>() is { } button) (btn = button).Clicked += OnButtonPressed;
        else Log.Error(Node.Name);
    }
}
