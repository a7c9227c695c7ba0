/*
 * Acts on release, when the base calls UseInput; a tap that began on a body still counts if it did
 * not wander.
 */
namespace Corvane.SystemVorn.InputType;

/// <summary>Places a black hole.</summary>
public sealed class BlackHoleInputType : InputTypeBase
{
    public override OrbitalInput.InputType InputType => OrbitalInput.InputType.BlackHole;

    public override void UseInput()
    {
        if (!TappedGrid) return;

        Dispatcher.BlackHole.Instantiate(_raycastHit, Quaternion.Identity);
        ReportUse("weaponBlackholeSystemVorn");
    }
}
