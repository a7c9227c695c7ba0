namespace Corvane.SystemVorn.InputType;

/// <summary>Places the battleship. The camera then follows it, which rules out a second one.</summary>
public sealed class BattleShipInputType : InputTypeBase
{
    public override OrbitalInput.InputType InputType => OrbitalInput.InputType.Battleship;

    public override void UseInput()
    {
        if (!TappedEmptySpace) return;

        var ship = Dispatcher.BattleShip.Instantiate(_raycastHit with { Y = 0 }, Quaternion.Identity);
        ship.isActive = true;
        Dispatcher.SystemBattleship = ship;
        Dispatcher.ZoomAmount = 0;
        ReportUse("weaponBattleshipSystemVorn");
    }
}
