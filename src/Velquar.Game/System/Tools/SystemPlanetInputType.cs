/*
 * Hands the tapped grid point to SystemController and advances a running tutorial that is at its
 * planet step.
 */
namespace Corvane.SystemVorn.InputType;

/// <summary>Chooses where a new planet goes.</summary>
public sealed class SystemPlanetInputType : InputTypeBase
{
    public override OrbitalInput.InputType InputType => OrbitalInput.InputType.SystemPlanet;

    public override void UseInput()
    {
        // Refuses a tap that picked a body, and any while the camera follows something.
        if (!TappedEmptySpace) return;

        SystemController.PreConfigureSystemPlanet(_raycastHit);
        if (UITutorial.IsRunning && UITutorial.instance!.GetSystemVornCreatePlanetStep()) UITutorial.instance.NextStepClicked();
        ReportUse("createPlanetSystemVorn");
    }
}
