namespace Corvane.UI;

/// <summary>Marks the button that opens the picker of custom planets, so that the picker can switch it off.</summary>
public sealed class UICustomSelectMenuBtn : Singleton<UICustomSelectMenuBtn>;
