namespace Corvane.PlanetVorn.AI.States;

/// <summary>Fades the tentacles' drone in and out, and removes them a while after they have died.</summary>
public sealed class AITentacles : AIShipBase
{
    public override void UpdateFixedState(WeaponBase weapon)
    {
        if (weapon is not Tentacles tentacles) return;

        tentacles.volume = Maths.MoveTowards(tentacles.volume, tentacles.dead ? 0 : 1, Time.FixedStep);
        if (tentacles.dead) tentacles.timeToKill -= Time.FixedStep;
        if (tentacles.timeToKill < 0) tentacles.Destroy();
        tentacles.SetIdleAudioSourceVolumeToDefault();
    }
}
