/*
 * Re-picks the target through the base on each held frame, then fires at the hit point and applies
 * the temperature and intensity kept by the dispatcher. The base stops the beam on release.
 */
namespace Corvane.SystemVorn.InputType;

/// <summary>Heats or freezes the planet or the star that the pointer is held on.</summary>
public sealed class BeamInputType : InputTypeBase
{
    public override OrbitalInput.InputType InputType => OrbitalInput.InputType.Beam;

    public override void ResetValues()
    {
        base.ResetValues();
        Dispatcher.BeamCustomisationTween.OrNull()?.TriggerTransition(close: false);
    }

    public override void OnPressHold()
    {
        base.OnPressHold();
        // Sliding off a target stops the beam, and sliding onto another restarts it within the
        // same press.
        if (!_selectedObject.Exists())
        {
            Dispatcher.StopFiringBeam();
            return;
        }

        var (temperature, intensity) = (Dispatcher.BeamTemperature, Dispatcher.BeamIntensity);
        Dispatcher.StartFiringBeam(_raycastHit);
        if (_selectedObject.TryGet<StarOrbital>(out var star))
        {
            // Temperature supplies the sign: at modifier 100 and intensity 2, heating passes 200
            // and freezing -200.
            star.ChangeMass(Dispatcher.StarIntensityModifier * intensity * temperature, backhole: false, clampValue: true);
        }
        else
        {
            SelectedBody?.ChangeTemperature(temperature, _raycastHit, intensity);
        }
    }

    public override void UseInput() => ReportUse("weaponBeamSystemVorn");
}
