/*
 * Follows the controller's quality level while enabled. Each change redraws both the choice
 * between pips and label and the sprites of the pips.
 */
namespace Corvane.Graphics;

/// <summary>Shows the quality level as lit pips, or a label while the player's own settings rule.</summary>
public sealed class UIGraphicsSetting : Behaviour
{
    internal Image[] _graphicsPip = [];
    internal Sprite? _graphicsOn;
    internal Sprite? _graphicsOff;
    internal Node _customText = null!;

    public void UpdateUI()
    {
        var custom = GraphicsController.GraphicsSettings.UseCustomSettings;
        _customText.SetActive(custom);
        foreach (var pip in _graphicsPip) pip.Node.SetActive(!custom);
    }

    public void GraphicsChanged(int graphicsLevel)
    {
        UpdateUI();
        // Levels count from 0, so level 0 lights one pip and level 2 lights three.
        for (var i = 0; i < _graphicsPip.Length; i++) _graphicsPip[i].Sprite = i <= graphicsLevel ? _graphicsOn : _graphicsOff;
    }

    protected override void OnEnable()
    {
        // The event is static and would hold on to this object, hence the matching removal in
        // OnDisable. The direct call after it catches changes missed while disabled.
        GraphicsController.onGraphicsChangedE += GraphicsChanged;
        GraphicsChanged(GraphicsController.graphicsLevel);
    }

    protected override void OnDisable() => GraphicsController.onGraphicsChangedE -= GraphicsChanged;

    protected override void OnFirstFrame() => GraphicsChanged(GraphicsController.graphicsLevel);
}
