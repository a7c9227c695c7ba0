/*
 * Clicks through the developers' panel in one session and checks the effect of each switch on the
 * game itself, not on the panel. The steps share state and run in order; reloading the scene comes
 * last because it replaces the objects that earlier steps used.
 */
namespace Velquar.Tests;

public sealed class SwitchboardTests
{
    [Fact]
    public void Each_switch_of_the_developers_panel_does_what_it_says()
    {
        using var player = DevScenes.Open("Switchboard");
        var rig = CameraController.controller!.Node;

        player.Click("Mute");
        Assert.Equal(0, AudioListener.Volume);
        // The same switch must also undo itself.
        player.Click("Mute");
        Assert.Equal(1, AudioListener.Volume);

        player.Click("Parallel meshing");
        Assert.False(JobsSettingController.instance!.areJobsEnabled);

        // The rig eases back to where the player's drag left it, so the step is seen on the frame of the press.
        var turn = rig.Rotation;
        player.Tap(player.PointOf("Turn right"));
        // The step is at most 10 degrees, with a hundredth for rounding; the easing may already
        // have taken some of it back.
        Assert.InRange(Quaternion.Angle(turn, rig.Rotation), 5, 10.01f);

        player.Click("Plain air");
        var air = PlanetController.planetShell!.atmosphere.Node;
        Assert.Equal((1.04f, "Ball"), (air.LocalScale.X, air.Get<MeshRenderer>()!.Mesh!.Name));

        player.Click("Mounted laser");
        var laser = Assert.IsType<Laser>(WeaponController.selectedWeapon);
        Assert.Same(WeaponController.instance!.weaponSpawn, laser.Node.Parent);

        var before = Scene.FindAll<PlanetController>().Single();
        player.Click("Reload scene").Wait(seconds: 1);
        Assert.NotSame(before, PlanetController.instance);
        // A reload must leave exactly one panel, neither losing it nor stacking a second one.
        Assert.Single(Scene.FindAll<Canvas>(), canvas => canvas.Node.Name == "Switchboard");
    }
}
