namespace Corvane.PlanetVorn.Weapons;

/// <summary>A state that drives a weapon or a ship.</summary>
public abstract class AIStateBase : Asset
{
    public abstract void UpdateState(WeaponBase weapon);

    public abstract void UpdateFixedState(WeaponBase weapon);
}
