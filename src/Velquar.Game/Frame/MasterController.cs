namespace Corvane.PlanetVorn.Controllers;

/// <summary>Keeps the interface palette, and whether a weapon has been fired.</summary>
public sealed class MasterController : Behaviour
{
    public static MasterController Control = null!;
    public static bool _weaponFired;

    public Color defaultColour { get; set; }

    public Color selectedColour { get; set; }

    public Color defaultIconColour { get; set; }

    public Color selectedIconColour { get; set; }

    protected override void OnCreate() => Control = this;
}
