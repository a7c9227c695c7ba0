namespace Corvane.UI;

/// <summary>A tab: a toggle that opens and closes one tween.</summary>
public sealed class UIToggleTriggerTween : UIToggle
{
    // The tween on the toggle's own node, unless the template names another.
    internal ScaleTween? scaleTween;

    public override void ToggleValueChanged(bool isOn)
    {
        base.ToggleValueChanged(isOn);

        // A drawer elsewhere on the screen has no say over the variant row.
        var menu = Node.GetInParent<UIWeaponMenu>();
        if (isOn)
        {
            AudioController.PlayButtonSound();
            menu?.primaryWeaponToggleTween = this;
        }
        else if (menu?.primaryWeaponToggleTween == this)
        {
            menu.CloseChildVariantTween();
            menu.primaryWeaponToggleTween = null;
        }

        scaleTween?.TriggerInverseTransition(isOn);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        scaleTween ??= Node.Require<ScaleTween>();
    }

    // A tween that was busy when it was asked catches up here.
    protected override void OnFrame() => scaleTween?.TriggerInverseTransition(toggle is { IsOn: true });
}
