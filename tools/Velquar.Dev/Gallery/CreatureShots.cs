/*
 * Summons one creature per shot on Earth and pictures it at set times after the summons. The
 * Sittings table holds the times and the camera placing, All makes a shot of each entry, and Shoot
 * works through its times in order. CloseUp borrows the main camera for one picture and then gives
 * it back.
 */
namespace Velquar.Dev;

/// <summary>Each creature at work as the player first sees it, and from close by.</summary>
internal static class CreatureShots
{
    private static readonly Vector2 Aim = new(-50, 60);

    private static readonly Sitting[] Sittings =
    [
        new("Space Worm", [5, 9.5f, 13], "Worm Head", CloseAt: 4.2f, From: new(3.8f, 1.5f, 5.5f)),
        new("Tentacles", [2.4f, 3.6f, 5.4f], "Reach", CloseAt: 2.5f, From: new(14, 3, -8), Towards: new(0, 0, 3)),
        new("Dragon", [2.9f, 5.2f, 14], "Dragon", CloseAt: 3.8f, From: new(-7.5f, 2.5f, 3.5f), Towards: new(0, 0, -1)),
        new("Locust Swarm", [1.5f, 5, 11], "Lure", CloseAt: 1.4f, From: new(6, 1, 2), Towards: new(0, 0, -4)),
        new("Space Dog", [1.4f, 4, 6], "Stance", CloseAt: 3, From: new(-8, 0.5f, 4.5f), Towards: new(0, -1.5f, -2)),
        new("Celestial Giant", [1.8f, 3.1f, 6.3f], "Figure", CloseAt: 1.3f, From: new(8, 6, 17), Towards: new(0, 4, 0)),
        new("Bonk Dog", [1.3f, 1.65f, 2.6f], "Figure", CloseAt: 1.1f, From: new(12, 2, 6), Towards: new(0, 1, 0)),
    ];

    [Gallery("ships")]
    private static IEnumerable<Shot> All() => Sittings.Select(sitting => new Shot(sitting.Creature, () => Shoot(sitting)));

    private static void Shoot(Sitting sitting)
    {
        using var player = Player.OnPlanet("Earth").Arm(sitting.Creature).Tap(Player.ScreenCentre + Aim);
        var summoned = Time.Now;
        // The close-up is sorted in among the action moments: the Space Worm is taken at 4.2, 5,
        // 9.5 and 13 s.
        foreach (var moment in sitting.Moments.Append(sitting.CloseAt).Order())
        {
            // Measured from the summons and not from the last picture, so delays do not add up.
            player.WaitUntil(() => Time.Now >= summoned + moment);
            // The exact comparison works because the same float is passed through unchanged.
            // CloseAt must differ from every action moment, or that moment becomes a close-up too.
            if (moment == sitting.CloseAt) CloseUp(player, sitting);
            else player.Picture($"{sitting.Creature} action {Array.IndexOf(sitting.Moments, moment) + 1}");
        }
    }

    private static void CloseUp(Player player, Sitting sitting)
    {
        // Interface nodes can share the part's name, so those with a UiRect are passed over. First
        // throws if no node is left.
        var (camera, subject) = (Camera.Main.Node, Scene.AllNodes().First(node => node.Name == sitting.Part && node.Get<UiRect>() is null));
        // Kept to be restored after the picture, so that later action pictures show the player's
        // own view.
        var (position, rotation) = (camera.LocalPosition, camera.LocalRotation);
        camera.Position = subject.TransformPoint(sitting.From);
        camera.LookAt(subject.TransformPoint(sitting.Towards));
        player.Picture($"{sitting.Creature} close");
        (camera.LocalPosition, camera.LocalRotation) = (position, rotation);
    }

    /// <param name="Moments">Seconds after the summons, as is the time of the close-up.</param>
    /// <param name="Part">The node in whose space the close-up's camera is placed and aimed.</param>
    private sealed record Sitting(string Creature, float[] Moments, string Part, float CloseAt, Vector3 From, Vector3 Towards = default);
}
