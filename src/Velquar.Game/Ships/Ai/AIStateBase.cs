namespace Corvane.PlanetVorn.AI.States;

/// <summary>What drives a ship or a creature. One state serves every copy of a template, so all progress is kept on the weapon.</summary>
public abstract class AIStateBase : Asset
{
    public virtual void OnEnterState(WeaponBase weapon)
    {
    }

    public virtual void OnExitState(WeaponBase weapon)
    {
    }

    /// <summary>Runs once a frame.</summary>
    public virtual void UpdateState(WeaponBase weapon)
    {
    }

    /// <summary>Runs once a physics step.</summary>
    public virtual void UpdateFixedState(WeaponBase weapon)
    {
    }
}
