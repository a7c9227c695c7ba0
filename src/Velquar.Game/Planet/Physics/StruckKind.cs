namespace Corvane.PlanetVorn;

/// <summary>The kinds of thing that a shot, a blade or a body can run into.</summary>
public enum StruckKind
{
    /// <summary>Nothing that any rule tells apart: effects, borders, the system grid.</summary>
    Nothing,

    /// <summary>The rock of the planet on screen.</summary>
    Rock,

    /// <summary>The gas of a gas giant or a star planet: its meshed chunk or the trigger sphere around its core.</summary>
    GasBody,

    /// <summary>The planet of blocks.</summary>
    BlockWorld,

    /// <summary>The planet's skin of land, people, ice and clouds, which lies over the rock.</summary>
    Surface,

    Ring,

    /// <summary>A planet's shield, or the one that a shield ship carries.</summary>
    Shield,

    /// <summary>What keeps a shield up, or a shield ship that has parked over the planet.</summary>
    PowerSource,

    /// <summary>A part of the ring station, or a satellite that has parked to guard the planet.</summary>
    StationPiece,

    /// <summary>A carvable body that moves on its own: an asteroid or a moon.</summary>
    MovingVoxel,

    Debris,

    /// <summary>The planet mode's sun, or a star of the system mode.</summary>
    Sun,

    /// <summary>A planet or moon of the system mode.</summary>
    SystemBody,

    /// <summary>A black hole of the system mode.</summary>
    BlackHole,

    /// <summary>Where two planets of the system mode are merging into one.</summary>
    FormingPlanet,

    /// <summary>A weapon, ship or creature.</summary>
    Weapon,
}
