namespace Corvane.PlanetVorn;

/// <summary>A row of arrows that runs time at 1, 10 or 25 times its speed.</summary>
public sealed class SpeedControl : Behaviour
{
    internal Image[] _speedArrows = [];
    internal Color _speedOn = Color.White;
    internal Color _speedOff = Color.Red;

    public void ChangeSpeed(int speedSetting)
    {
        Time.Scale = speedSetting switch { 3 => 25, 2 => 10, _ => 1 };
        for (var i = 0; i < _speedArrows.Length; i++) _speedArrows[i].Color = i < speedSetting ? _speedOn : _speedOff;
    }
}
