/*
 * Repeats a subset of the numbers in Layers under the same names, so a renumbering there carries
 * through here. The values are plain layer numbers, not bit masks: a query has to wrap them, as
 * the satellite check does with LayerMask.Of. Shell and IgnoreRaycast are both 2.
 */
namespace Corvane.PlanetVorn;

/// <summary>The number of each named physics layer, as the rules ask for it.</summary>
public static class VelquarLayerMasks
{
    public const int Body = Layers.Body;
    public const int Borders = Layers.Borders;
    public const int Debris = Layers.Debris;
    public const int DetachedVoxel = Layers.DetachedVoxel;
    public const int ExplodeBall = Layers.ExplodeBall;
    public const int GasGiant = Layers.GasGiant;
    public const int IgnoreRaycast = Layers.IgnoreRaycast;
    public const int MovingVoxel = Layers.MovingVoxel;
    public const int PowerSource = Layers.PowerSource;
    public const int Ring = Layers.Ring;
    public const int Shell = Layers.Shell;
    public const int Shield = Layers.Shield;
    public const int Star = Layers.Star;
    public const int Station = Layers.Station;
    public const int UI = Layers.UI;
    public const int UFO = Layers.UFO;
    public const int Weapon = Layers.Weapon;
}
