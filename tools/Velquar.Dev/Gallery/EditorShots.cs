/*
 * Drives the editor, the ring station and the service screens by clicking named controls, as a
 * player would, and pictures the states reached. Each click relies on the screen that the one
 * before it opened, so the order within a method matters. StationPiece finds the point to aim at
 * on a piece of the ring station.
 */
namespace Velquar.Dev;

/// <summary>The planet editor, the ring station, and the screens of the services.</summary>
internal static class EditorShots
{
    [Gallery("bodies")]
    private static void PlanetEditor()
    {
        using var player = Player.OnPlanet(CustomPlanet.Name);
        player.PaintAContinent().Picture("editor-people");
        player.OpenEditorMenu("Colours").Click("Ground").Wait(0.5f).Picture("editor-colours");
        player.OpenEditorMenu("Climate").Click("Ring").Click("Climate Menu/Shield").Click("Warmth").Wait(2).Picture("editor-climate");
        player.OpenEditorMenu("Saves").Click("Save").Click("Slot 2").Picture("editor-slots");
        player.Click("Close Planet Slots").Resize(720, 1280).OpenEditorMenu("Brushes").Picture("editor-portrait");
    }

    [Gallery("bodies")]
    private static void RingStation()
    {
        using var player = Player.OnPlanet(RingStationTemplate.Planet);
        player.Picture("ring-station").Arm("Laser");
        foreach (var index in new[] { 17, 20 }) player.HoldAt(StationPiece(index), seconds: 0.9f);
        player.Picture("ring-station-damaged");
    }

    [Gallery("screens")]
    private static void Services()
    {
        using var player = Player.Start(new() { IsNew = true });
        player.Picture("consent").Click("Accept").Wait(1);
        // Accept has answered the first dialog, so it is forced open again for the portrait
        // picture.
        UIDataDialog.instance!.ShowDialog(forcedShow: true);
        player.Resize(720, 1280).Picture("consent-portrait").Click("Deny").Resize(1280, 720);
        MediationController.controller!.LoadRewardedAd();
        MediationController.controller.ShowRewardedAd();
        player.Wait(2).Picture("video");
    }

    [Gallery("screens")]
    private static void PictureChoice()
    {
        using var player = Player.OnPlanet(ServicesContent.PicturePlanet);
        // Set before the click, so that Select Image finds no file dialog; the image is then
        // dropped on the window instead.
        player.Wait(1).Picture("picture-choice").Desktop.NoDialog = "no portal";
        player.Click("Select Image").Wait(0.5f).Picture("picture-no-dialog").Desktop.Drop("src/Velquar.Content/Planets/Maps/Mars.webp");
        player.Wait(1).Picture("picture-planet");
    }

    /// <summary>
    /// Gives the world position of the point StationRadius along the piece's own forward axis, not
    /// of its node. A station must be loaded and the index must lie within its pieces.
    /// </summary>
    public static Vector3 StationPiece(int index) =>
        Scene.Find<OrbitalRingController>()!.orbitalRingPieces[index].Node.TransformPoint(Vector3.Forward * Models.StationRadius);
}
