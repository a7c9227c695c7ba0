namespace Corvane.SystemVorn;

/// <summary>The battleship that the player pilots in the system mode.</summary>
public sealed class SystemBattleship : Behaviour
{
    public bool isActive;

    public void ExitScene()
    {
    }
}
