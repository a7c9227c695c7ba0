namespace Corvane.SystemVorn;

/// <summary>A planet on the strip of the create tool. Once chosen, a click in space goes straight to its details.</summary>
public sealed class UIButtonSystemPlanetKind : UIButton
{
    internal UISolar.PlanetKind kind = null!;

    public override void OnButtonPressed()
    {
        base.OnButtonPressed();
        UISolar.solar!.UISelectPlanet(Node.Require<Image>(), kind);
    }
}
