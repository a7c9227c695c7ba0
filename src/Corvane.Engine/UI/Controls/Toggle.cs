namespace Corvane.Engine;

/// <summary>A control that is on or off. Setting it from code raises its event just as a click does.</summary>
public sealed class Toggle : Control, IClickHandler
{
    private bool _isOn;

    public event Action<bool>? Changed;

    public bool IsOn { get => _isOn; set => Set(value, announce: true); }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Leave(this);
            field = value;
            field?.Join(this);
        }
    }

    internal override bool ShrinksWhenPressed => true;

    /// <summary>Without this toggle's own event; one that the group switches off for it still raises its own.</summary>
    public void SetSilently(bool on) => Set(on, announce: false);

    void IClickHandler.OnClick(PointerEvent pointer) => Submit();

    internal override void Submit()
    {
        if (IsUsable && !(_isOn && Group is { AllowSwitchOff: false })) IsOn = !_isOn;
    }

    // A copy that was made without its group is not yet known there.
    protected override void OnCreate() => Group?.Join(this);

    protected override void OnRemove() => Group?.Leave(this);

    private void Set(bool on, bool announce)
    {
        if (on == _isOn) return;

        _isOn = on;
        if (on) Group?.SwitchOffAllBut(this);
        if (announce) Changed?.Invoke(on);
    }
}
