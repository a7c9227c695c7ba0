namespace Corvane.PlanetVorn.AI.States;

/// <summary>Moves a swarm, and removes it when its last locust is gone.</summary>
public sealed class AILocustSwarm : AIShipBase
{
    public override void UpdateState(WeaponBase weapon)
    {
        if (weapon is not LocustSwarm swarm) return;

        swarm.UpdateMovement();
        swarm.ShouldRemoveGameObject();
    }
}
