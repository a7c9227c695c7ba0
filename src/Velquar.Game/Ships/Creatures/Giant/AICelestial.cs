namespace Corvane.PlanetVorn.AI.States;

/// <summary>Fades a giant, keeps its fist's collider on its fist, and removes it once it has been invisible for a while.</summary>
public sealed class AICelestial : AIShipBase
{
    public override void UpdateState(WeaponBase weapon)
    {
        if (weapon is not Celestial giant) return;

        if (!giant.isFadingIn && giant.isTransparent)
        {
            giant.StopNebulaBeastEffect();
            giant.UpdateTimeToRemove();
            giant.ShouldRemoveGameObject();
        }

        giant.UpdateTransparency();
        giant.UpdateFistPosition();
    }
}
