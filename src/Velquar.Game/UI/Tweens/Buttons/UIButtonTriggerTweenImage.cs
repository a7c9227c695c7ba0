namespace Corvane.Tween;

/// <summary>Also hands its images to the window, which keeps them lit while it is open.</summary>
public class UIButtonTriggerTweenImage : UIButtonTriggerTween
{
    public Image? image;
    public Image? iconImage;

    public override void OnButtonPressed()
    {
        if (image != null) windowTween?.buttonImage = image;
        if (iconImage != null) windowTween?.iconImage = iconImage;
        base.OnButtonPressed();
    }
}
