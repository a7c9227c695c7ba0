namespace Corvane.SystemVorn;

/// <summary>The input of the system mode.</summary>
public sealed class OrbitalInput : Behaviour
{
    public static OrbitalInput controller = null!;

    public SystemBattleship? SystemBattleship;
}
