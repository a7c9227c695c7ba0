using Corvane.SystemVorn;
using static Corvane.SystemVorn.OrbitalInput;

namespace Velquar.Tests;

public sealed class LeavingTests
{
    /// <summary>A static that still held a panel of a scene that has gone kept that whole scene alive, one more for each.</summary>
    [Fact]
    public void A_scene_that_has_gone_is_kept_by_none_of_its_panels_layouts_or_shared_buffers()
    {
        using var player = Player.InSystem("Sol");
        player.Click("Grid").Click(SetGrid.ColourName).Click("Show Grid").Click("Sky").Edit("Sun").Wait(seconds: 2);
        Leave(player, "Planet");
        AssertNoStaticReachesARemovedNode(player);
        AssertGone(
            ("grid", SetGrid.instance), ("grid panel", UIGridCustomisation.Instance), ("sky panel", UIEnvironmentCustomisation.Instance),
            ("skybox", UISkybox.instance), ("star panel", UIStarCustomisation.Instance), ("creation panel", UISolarPlanetCreate.Instance));

        player.Choose("Laser").Click("Customise").Wait(seconds: 1).FireAtCentre().Wait(seconds: 1);
        Leave(player, "Menu");
        AssertNoStaticReachesARemovedNode(player);
        AssertGone(
            ("weapon menu", UIWeaponMenu.instance), ("customisation", UIWeaponCustomisation.instance), ("layout", UIDynamicDeviceModePlanetVorn.instance),
            ("planet editor", PlanetCreator.instance), ("target", InputController.target), ("hit", PhysicsUtility.raycastHits[0].Collider),
            ("overlap", PhysicsUtility.colliders[0]));
    }

    /// <summary>
    /// A live object that still named what its scene had removed kept it, and what that held, such as a carved chunk's old collider
    /// and its mesh, until it was next used: a copy of a system, a closed wormhole, pooled asteroids, a weapon's lasting instance.
    /// </summary>
    [Fact]
    public void No_live_object_keeps_what_its_scene_has_removed_in_either_mode()
    {
        // A reset takes away the wormholes and the asteroids; a lone star takes the place of the system's copy.
        using var player = Player.InSystem("Sol").TakeTool(InputType.Wormhole);
        foreach (var place in new[] { new Vector3(1000, 0, 0), new(0, 0, 1500), new(-1000, 0, 0) }) player.Tap(Player.OnScreen(place));
        player.TakeTool(InputType.Asteroid).Hold(Player.OnScreen(new(0, 0, 1500)), seconds: 1).Click("Reset");
        player.SpawnSystem(null).Wait(seconds: 1);
        AssertNoLiveObjectKeepsARemovedNode();

        Leave(player, "Planet");
        // A reset removes the lasting instance of a beam that is not in hand.
        player.Choose("Laser").Hold(Player.ScreenCentre, seconds: 3).Choose("Laser Blast").ResetPlanet();
        // The consent dialog, asked again from the settings, is removed once it is answered.
        player.Click("Menu").Click("Settings").Click("Tabs/Privacy").Click("Data Consent").Wait(seconds: 1).Click("Deny").Wait(seconds: 1);
        AssertNoLiveObjectKeepsARemovedNode();
    }

    private static void AssertNoLiveObjectKeepsARemovedNode()
    {
        if (HeapCensus.From(Scene.Roots).KeepersOfRemoved(count: int.MaxValue).ToList() is [_, ..] keepers) Assert.Fail(string.Join("; ", keepers));
    }

    private static void Leave(Player player, string scene)
    {
        SceneController.instance!.LoadScene(Enum.Parse<SceneController.SceneName>(scene));
        player.WaitUntil(() => Scene.ActiveName == scene, seconds: 10).Wait(seconds: 2);
    }

    /// <summary>
    /// A static that says it belongs to no scene was trusted by the statics' rule, and checked by nothing: one that named a scene's
    /// node would have kept it, and its scene, without a word.
    /// </summary>
    [Fact]
    public void A_static_that_says_it_belongs_to_no_scene_reaches_nothing_of_one()
    {
        using var player = Player.InSystem("Sol");
        player.Click("Systems").Wait(seconds: 1);
        Assert.Empty(HeapCensus.ScenesReachedFromNoScene());

        Leave(player, "Planet");
        player.Choose("Laser").Hold(Player.ScreenCentre, seconds: 1);
        Assert.Empty(HeapCensus.ScenesReachedFromNoScene());

        (WronglyMarked.Pair, WronglyMarked.Kept) = ((1, PlanetController.instance!.Node), Scene.Roots.First(Scene.IsKept));
        Assert.Equal(
            [$"WronglyMarked.Pair belongs to no scene, yet reaches node '{PlanetController.instance.Node.Name}' of the scene in play"],
            HeapCensus.ScenesReachedFromNoScene());
    }

    /// <summary>What the soak's census would name when the heap has grown, and what is wrongly said to belong to no scene.</summary>
    private static void AssertNoStaticReachesARemovedNode(Player player)
    {
        Assert.Empty(HeapCensus.Take(player).HoldersOfRemoved());
        Assert.Empty(HeapCensus.ScenesReachedFromNoScene());
    }

    private static void AssertGone(params (string What, EngineObject? Held)[] statics) =>
        Assert.Empty(statics.Where(held => held.Held is { IsDoomed: true }).Select(held => held.What));
}

/// <summary>Statics that say that they hold nothing of a scene; the first says so wrongly once a test sets it.</summary>
internal static class WronglyMarked
{
    [BelongsToNoScene] public static (int, Node?) Pair;

    [BelongsToNoScene] public static Node? Kept;
}
