using Corvane.SystemVorn.Templates;

namespace Corvane.SystemVorn;

/// <summary>A button that replaces the system with a predefined one or, without a template, with a lone star.</summary>
public sealed class UISystemOfficial : UIButton
{
    internal SystemType? systemObj;

    public override void OnButtonPressed()
    {
        base.OnButtonPressed();
        var controller = UISolar.solar!._gameController;
        controller.SolarSystemObject = systemObj;
        SystemController.TriggerClearSolarSystemEvent();
        controller.SpawnSolarSystem();
        Node.GetInParent<UISystemSelection>()!.SystemChosen();
    }
}
