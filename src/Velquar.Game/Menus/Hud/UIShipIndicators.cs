/*
 * Eases the gauges towards the craft's speed as a share of _maxSpeed. OnFrame takes the fighter
 * where an InputController exists and otherwise the orbital battleship; with no craft the gauges
 * stay as they are. SetupMaxSpeed gives the maximum, and until it is above zero the gauges head
 * for empty.
 */
namespace Corvane.PlanetVorn;

/// <summary>The speed gauges of the craft that the player flies, in either mode.</summary>
public sealed class UIShipIndicators : Behaviour
{
    private const float EasePerSecond = 2;

    public static UIShipIndicators? instance { get => Current.Value; set => Current.Value = value; }

    private static readonly SceneStatic<UIShipIndicators> Current = new();

    internal Image[] _speedIndicators = [];
    internal float _maxSpeed;

    private float _fillAmount;

    public void SetupMaxSpeed(float maxSpeed) => _maxSpeed = maxSpeed;

    /// <summary>
    /// Clears the eased value too, or the next easing would start from the old reading.
    /// </summary>
    public void ResetSpeedIndicators() => SetSpeedIndicators(_fillAmount = 0);

    public void SetSpeedIndicators(float fillAmount)
    {
        foreach (var gauge in _speedIndicators) gauge.FillAmount = fillAmount;
    }

    protected override void OnCreate() => instance = this;


    protected override void OnFrame()
    {
        if (InputController.controller.OrNull() is { } input)
        {
            if (input.fighter.Exists()) Approach(input.fighter.moveSpeed);
        }
        else if (OrbitalInput.controller.OrNull()?.SystemBattleship.OrNull()?.Get<RigidBody>() is { } battleship)
        {
            Approach(battleship.Velocity.Length());
        }
    }

    private void Approach(float speed)
    {
        // At a speed of 30 with a maximum of 60, a frame of 0.1 s goes 0.2 of the way from 0 to
        // 0.5, which gives 0.1.
        _fillAmount = Maths.Lerp(_fillAmount, _maxSpeed > 0 ? speed / _maxSpeed : 0, EasePerSecond * Time.Delta);
        SetSpeedIndicators(_fillAmount);
    }
}
