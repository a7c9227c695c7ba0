namespace Velquar.Content;

/// <summary>Gives the scene's sunlight the colour of this sun for as long as it is in the sky.</summary>
internal sealed class Sunshine : Behaviour
{
    public required Light Light { get; init; }

    public required Color Colour { get; init; }

    protected override void OnEnable() => Light.Color = Colour;

    protected override void OnDisable() => Light.Color = Color.White;
}
