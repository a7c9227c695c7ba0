using static Corvane.PlanetVorn.MissilePlatform;

namespace Velquar.Content;

/// <summary>The missile platforms of three of Earth's capitals.</summary>
internal static class CityDefences
{
    /// <summary>Where the nuke that they fire is registered.</summary>
    public const string MissilePath = "Weapons/Secret/NukeSecret";

    private const float GroundLevel = 15;
    private const float Size = 0.42f;

    /// <summary>As high as saucers hover, or no city would ever see one.</summary>
    private const float WatchRadius = 6.5f;

    public static Node Build() =>
        new Node("Missile Platforms").Child(
            Platform(MissileDefenceCity.Moscow, 55.8f, 37.6f),
            Platform(MissileDefenceCity.Washington, 38.9f, -77),
            Platform(MissileDefenceCity.Beijing, 39.9f, 116.4f));

    private static Node Platform(MissileDefenceCity city, float latitude, float longitude)
    {
        var up = Globe.Direction(latitude, longitude);
        var platform = new Node(city.ToString(), Layers.CityDefence).At(up * GroundLevel)
            .Child(new Node("Launcher").With(Models.MissilePlatform, Materials.Hull).Scaled(Size), out var launcher)
            .With(new SphereCollider { IsTrigger = true, Radius = WatchRadius })
            .With(new MissilePlatform { missileDefenceCity = city, _missile = Resources.TryLoad<Node>(MissilePath), _launcher = launcher });
        platform.LocalRotation = Quaternion.FromTo(Vector3.Up, up);
        return platform;
    }
}
