namespace Velquar.Content;

/// <summary>The places of the menu where a feature can put its own things.</summary>
/// <param name="Canvas">For windows and overlays.</param>
/// <param name="OtherButtons">A row under the main buttons.</param>
/// <param name="Social">A row in the bottom right corner.</param>
/// <param name="Promotion">A column in the top right corner.</param>
internal sealed record MenuStage(Node Canvas, Node OtherButtons, Node Social, Node Promotion);
