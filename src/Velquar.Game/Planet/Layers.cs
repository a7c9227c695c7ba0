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

    public const int Star = 24;
    public const int MergeCreator = 27;

    /// <summary>The planet's surface shell: rays and bodies pass through it, but overlap queries can ask for it.</summary>
    public const int Shell = IgnoreRaycast;
}
