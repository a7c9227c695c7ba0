namespace Corvane.PlanetVorn;

/// <summary>The physics layers of all three scenes. Some rules know layers 8, 10, 11, 24 and 27 by number.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int IgnoreRaycast = 2;
    public const int UI = 5;
    public const int Weapon = 8;
    public const int Debris = 9;
    public const int Body = 10;
    public const int ExplodeBall = 11;
    public const int Shield = 12;
    public const int PowerSource = 13;
    public const int Ring = 14;
    public const int Station = 15;
    public const int UFO = 16;
    public const int MovingVoxel = 17;
    public const int DetachedVoxel = 18;
    public const int GasGiant = 19;
    public const int Borders = 20;

    /// <summary>The triggers of the city missile platforms, which watch for saucers only.</summary>
    public const int CityDefence = 21;

    /// <summary>The plane of the system mode, which only pointer rays meet.</summary>
    public const int SystemGrid = 22;

    /// <summary>Wormholes, generators and the battleship.</summary>
    public const int Device = 23;

    public const int Star = 24;

    /// <summary>The wide trigger in which a black hole starts to drain a star.</summary>
    public const int Tide = 25;

    public const int BlackHole = 26;
    public const int MergeCreator = 27;

    /// <summary>Ends the particles that fall into a black hole or a wormhole, and touches nothing else.</summary>
    public const int ParticleSink = 28;

    /// <summary>Ships on the planet's own side. Satellites leave them alone, and they pass through debris.</summary>
    public const int Friendly = 29;

    /// <summary>The particle force fields of blasts, which the smoke and embers of other effects feel. Nothing collides on it.</summary>
    public const int Blast = 30;

    /// <summary>The planet's surface shell: rays and bodies pass through it, but overlap queries can ask for it.</summary>
    public const int Shell = IgnoreRaycast;
}
