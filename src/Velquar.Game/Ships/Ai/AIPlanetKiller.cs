/*
 * Takes the planet killer through four states, kept on the ship. The first covers both the
 * approach and, once no distance is left, the shot and its charging. A full charge starts the
 * cooling, after which the ship turns away and warps out.
 */
namespace Corvane.PlanetVorn.AI.States;

/// <summary>Takes the planet killer through its charge, its cooling and its leaving.</summary>
public sealed class AIPlanetKiller : AIShipBase
{
    /// <summary>The charge rises by one a second.</summary>
    internal float _chargeSpeedBeforeCoolDown = 8.5f;

    public override void UpdateFixedState(WeaponBase weapon)
    {
        if (weapon is not PlanetKiller ship) return;

        switch (ship.State)
        {
            case PlanetKiller.States.MoveToPlanetAndFire:
                DecayRigidbodyVelocityBasedOnDistance(ship);
                if (!ship.HasDistanceToTravelLeft) PrepareAndFireBeam(ship);
                break;
            case PlanetKiller.States.CoolDown:
                // CoolDown is called on every step of this state, and the flag keeps a running
                // departure from being started again. The next state is not set here but has to
                // come from the ship.
                if (ship.CoolDown() && !ship.PrepareToLeaveCoroutineRunning) ship.PrepareToLeave();
                break;
            case PlanetKiller.States.PrepareToLeave:
                PrepareToLeave(ship);
                break;
            case PlanetKiller.States.WarpOut:
                ship.WarpOut();
                break;
        }
    }

    private void PrepareAndFireBeam(PlanetKiller ship)
    {
        ship.StopEngineParticles();
        DecayRigidbodyVelocity(ship, Holding);
        // Skipped once FiredShot is set, while the charging below continues.
        if (!ship.FiredShot)
        {
            if (ship.HasCharger) ship.OpenBlades(true);
            ship.Shoot(true);
            ship.PlayShootSound();
        }

        ship.ChargeWeapon();
        if (ship.ChargerSpeed >= _chargeSpeedBeforeCoolDown) ship.State = PlanetKiller.States.CoolDown;
    }

    private void PrepareToLeave(PlanetKiller ship)
    {
        // The call itself turns the ship. What follows runs once, as it ends by changing the
        // state.
        if (!RotateTargetAmount(ship)) return;

        ship.CreateWarpOutEffect();
        ship.PlayWarpOutSound();
        ship.InitiateDestroyGameObjectTimer();
        ship.State = PlanetKiller.States.WarpOut;
    }
}
