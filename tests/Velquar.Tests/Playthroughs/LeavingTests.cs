using Corvane.SystemVorn;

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

    private static void Leave(Player player, string scene)
    {
        SceneController.instance.LoadScene(Enum.Parse<SceneController.SceneName>(scene));
        player.WaitUntil(() => Scene.ActiveName == scene, seconds: 10).Wait(seconds: 2);
    }

    /// <summary>What the soak's census would name when the heap has grown.</summary>
    private static void AssertNoStaticReachesARemovedNode(Player player) => Assert.Empty(HeapCensus.Take(player).HoldersOfRemoved());

    private static void AssertGone(params (string What, EngineObject? Held)[] statics) =>
        Assert.Empty(statics.Where(held => held.Held is { IsDoomed: true }).Select(held => held.What));
}
