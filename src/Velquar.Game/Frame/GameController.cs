namespace Corvane.PlanetVorn.Controllers;

/// <summary>Keeps the planet scene's game type and the layer masks that its queries share.</summary>
public sealed class GameController : Behaviour
{
    public static GameController Control = null!;

    public GameType _gameType;
    public LayerMask _gridMask, _bodyMaskSurface, _bodyMask, _selectableMask, _selectableMaskNoShield;
    public LayerMask _ballMask, _starMask, _shieldMask, _ringMask;

    public enum GameType
    {
        Menu,
        Planet,
        Solar,
        Shoot,
        Create,
    }

    protected override void OnCreate() => Control = this;
}
