namespace Corvane.PlanetVorn.Weapons;

/// <summary>A glowing piece of a planet.</summary>
public sealed class DebrisPiece : WeaponBase
{
    public void ResetValues()
    {
    }

    public void ChangeScale(float scale)
    {
    }

    public void SetTemperature(float temp)
    {
    }
}
