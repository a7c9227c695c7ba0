namespace Corvane.SystemVorn;

/// <summary>Gives the selected body a moon or takes it away, and shows whether it has one, however it came or went.</summary>
public sealed class UIToggleSpawnMoon : UIToggle
{
    public override void ToggleValueChanged(bool isOn)
    {
        base.ToggleValueChanged(isOn);
        SystemController.SpawnMoon(SystemController.controller!.selectedBody, isOn);
    }

    protected override void OnLateFrame() => toggle?.SetSilently(SystemController.HasMoon());
}
