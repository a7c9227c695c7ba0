namespace Velquar.Dev;

/// <summary>
/// The planet scene with a panel of the switches that only developers need: muting everything, reloading the scene, the parallel
/// meshing switch, turning the camera by steps, a plain ball of air, and a beam mounted by its own selector.
/// </summary>
internal static class SwitchboardScene
{
    private const float RowHeight = 56;

    private static bool _extended;

    [DevScene("Switchboard")]
    private static IEnumerable<Node> Build()
    {
        // Reloading builds the scene again, but it takes the panel once.
        if (!_extended) PlanetScene.Extend(AddPanel);
        _extended = true;
        return PlanetScene.Build();
    }

    private static void AddPanel(PlanetStage stage)
    {
        var laser = WeaponCatalogue.Find("Laser");
        var select = new PermanentWeaponSelect
        {
            spawnPos = stage.Weapons.weaponSpawn, category = laser.category.ToString(), weaponName = laser.WeaponName, offset = laser.offset,
        };
        var (camera, weapons) = (stage.CameraController, stage.Weapons);
        stage.Root.Child(new Node("Mounted Laser").With(select));
        stage.Root.Child(Ui.Canvas("Switchboard", sortOrder: 5).Child(
            Ui.Column("Switches",
                    Switch("Mute", () => MasterController.Control!.SetAudio()),
                    Switch("Reload scene", () => MasterController.Control!.ResetScene()),
                    Switch("Parallel meshing", () => JobsSettingController.instance!.SetUseJobs(!JobsSettingController.instance.areJobsEnabled)),
                    Switch("Turn left", () => camera.RotateMovement(leftPos: 150, rightPos: 0)),
                    Switch("Turn right", () => camera.RotateMovement(leftPos: 0, rightPos: 150)),
                    Switch("Plain air", () => PlanetController.planetShell!.atmosphere.SetAtmosphereMesh(Shells.Ball)),
                    Switch("Mounted laser", () => weapons.SetPermanentSpawnWeapon(select)))
                .Backed().Padded(24).Wide(320).Hug().Pin(Anchor.Left, 190, 0)));
    }

    private static Node Switch(string caption, Action press) =>
        Ui.TextButton(caption, Ui.Literal(caption)).OnClick(press).High(RowHeight);
}
