namespace Corvane.UI;

/// <summary>A value of a layout, as it is in each orientation.</summary>
public readonly record struct Oriented<T>(T Portrait, T Landscape)
{
    public T For(bool portrait) => portrait ? Portrait : Landscape;
}
