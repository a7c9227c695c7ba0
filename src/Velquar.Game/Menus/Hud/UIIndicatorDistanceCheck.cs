namespace Corvane.UI;

/// <summary>Holds the label in which a body's sensor writes its distance.</summary>
public sealed class UIIndicatorDistanceCheck : Behaviour
{
    internal Label text = null!;
}
