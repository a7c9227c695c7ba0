namespace Corvane.UI;

/// <summary>A camera-speed slider. It shows its number; the cameras do not read it.</summary>
public abstract class UICameraSpeed : UISliderSettingBase
{
    public override void OnUpdatedValue(float value)
    {
    }

    public override void SetupValue()
    {
    }
}

public sealed class UICameraMovementSpeed : UICameraSpeed;

public sealed class UICameraRotationSpeed : UICameraSpeed;

public sealed class UICameraZoomSpeed : UICameraSpeed;
