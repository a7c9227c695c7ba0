namespace Velquar.Dev;

// The planet mode. Verbs that reach past the interface, to set up a situation quickly, say so.
public sealed partial class Player
{
    /// <summary>Beside the planet and clear of the HUD.</summary>
    public static Vector2 EmptySky => Screen.Size * new Vector2(0.2f, 0.3f);

    public static Vector2 SunOnScreen => ScreenPoint(Scene.Find<Star>()!.Node.Position);

    public float PlanetMass => PlanetController.GetPlanetMass();

    public float FullMass => PlanetController.fullMass;

    public string PlanetName => PlanetController.currentPlanetStatic.Name;

    /// <summary>Starts the game in the planet scene, with that planet on screen.</summary>
    public static Player OnPlanet(string name, PlayerOptions? options = null)
    {
        var player = Start((options ?? new PlayerOptions()) with { Scene = nameof(SceneController.SceneName.Planet) });
        return player.PlanetName == name ? player : player.SwitchTo(name);
    }

    public static Vector2 ScreenPoint(Vector3 world) => Camera.Main.WorldToScreenPoint(world).XY;

    /// <summary>Sets a planet without the picker, so that secret ones can be reached too.</summary>
    public Player SwitchTo(string planet)
    {
        PlanetController.instance!.SetPlanet(PlanetCatalogue.Load(planet), AnalyticsController.MatchEndReason.Switched_Planets);
        return Frames(2);
    }

    /// <summary>Clicks the reset button, and waits until the screen is uncovered again.</summary>
    public Player ResetPlanet()
    {
        var resets = 0;
        PlanetController.onResetStar += Count;
        Tap(PointOf("Reset")).WaitUntil(() => resets > 0, seconds: 5).Wait(seconds: 1.5f);
        PlanetController.onResetStar -= Count;
        return this;

        void Count() => resets++;
    }

    /// <summary>Selects a weapon without the menu, whether or not it is unlocked or in season.</summary>
    public Player Arm(string weapon)
    {
        var (spawner, weapons) = (WeaponCatalogue.Find(weapon), WeaponController.instance!);
        if (spawner.isPermanentSceneWeapon) weapons.SetSelectedWeapon(weapons.SpawnWeapon(spawner), masterOverride: true);
        else weapons.SetSpawnedWeapon(spawner, masterOverride: true, selected: true);
        return Frames(2);
    }

    /// <summary>Taps the middle of the planet, or holds there for a second if the weapon is one to hold.</summary>
    public Player FireAtCentre() =>
        WeaponController.selectedWeapon is { holdToFire: true } ? Hold(ScreenCentre, seconds: 1) : Tap(ScreenCentre);

    public Player FireAt(Vector3 world) => Tap(ScreenPoint(world));

    public Player HoldAt(Vector3 world, float seconds) => Hold(ScreenPoint(world), seconds);

    public Player HoldKeyFor(Key key, float seconds) => HoldKey(key).Wait(seconds).HoldKey(key, down: false);

    /// <summary>Moves two fingers apart, or together, on either side of a point.</summary>
    public Player Pinch(Vector2 centre, float fromPixels, float toPixels)
    {
        const int steps = 20;
        for (var step = 0; step <= steps; step++)
        {
            var reach = new Vector2(float.Lerp(fromPixels, toPixels, (float)step / steps) / 2, 0);
            foreach (var (finger, place) in new[] { (0, centre - reach), (1, centre + reach) })
            {
                if (step == 0) InputQueue.SetFinger(finger, place, down: true);
                else InputQueue.MoveFinger(finger, place);
            }

            Frames();
        }

        foreach (var touch in Input.Touches) InputQueue.SetFinger(touch.Id, touch.Position, down: false);
        return Frames(2);
    }

    /// <summary>Chooses a camera from the HUD. Choosing the one in use goes back to the default.</summary>
    public Player UseCamera(UIPlanet.UILayout layout)
    {
        var button = CameraButton(layout == UIPlanet.UILayout.Default ? UIPlanet.instance!.targetLayout : layout);
        if (!CanClick(button)) Click("Camera Modes");
        return Click(button).Wait(seconds: 0.5f);
    }

    /// <summary>The HUD's button for a camera. All but Hide lie in a drawer.</summary>
    public static string CameraButton(UIPlanet.UILayout layout) => layout switch
    {
        UIPlanet.UILayout.Crosshair => "Crosshair",
        UIPlanet.UILayout.Free => "Free Camera",
        UIPlanet.UILayout.Orbital => "Orbital Camera",
        _ => "Hide",
    };

    /// <summary>Turns the view, without a drag, until the sun stands to the right of the planet.</summary>
    public Player TurnToSun()
    {
        const float asideDegrees = 34;
        var toSun = Quaternion.LookRotation(Scene.Find<Star>()!.Node.Position).ToEuler();
        InputController.controller!.ResetRotation();
        InputController.controller.BodyRotate(new Vector2(toSun.Y - asideDegrees, 35), game: true);
        return Wait(seconds: 2);
    }

    /// <summary>Turns the view, without a drag, until it looks down on that point of the planet.</summary>
    public Player Face(Vector3 point)
    {
        var (now, wanted) = (Camera.Main.Node.Position.Normalized(), point.Normalized());
        var turn = new Vector2(MathF.Atan2(wanted.X, wanted.Z) - MathF.Atan2(now.X, now.Z), MathF.Asin(now.Y) - MathF.Asin(wanted.Y));
        InputController.controller!.BodyRotate(turn * 180 / MathF.PI, game: true);
        return WaitUntil(() => Vector3.Dot(Camera.Main.Node.Position.Normalized(), wanted) > 0.9995f, seconds: 3);
    }

    /// <summary>Holds the selected beam on the sun until it detonates.</summary>
    public Player BeamTheSun()
    {
        var before = StatisticsController.StarsDestroyed;
        TurnToSun().MoveTo(SunOnScreen).Press();
        return WaitUntil(() => StatisticsController.StarsDestroyed > before, seconds: 10).Release();
    }

    /// <summary>Takes away, without a weapon, all the rock at the points that are not to be kept.</summary>
    public Player Sculpt(Func<Vector3, bool> keep)
    {
        var grid = WorldGenerator.generator!;
        for (var voxel = 0; voxel < grid.totalSize; voxel++)
        {
            if (!keep(grid.GetIndexCoords(voxel) - grid.offset)) grid.density[voxel] = MathF.Max(grid.density[voxel], 1);
        }

        Array.Fill(grid.vertIndicesPos, -1);
        PlanetController.Body!.CreateMeshData();
        return Frames();
    }

    /// <summary>Slices the planet from one side, without a weapon, until no more than this share of its mass is left.</summary>
    public Player CarveDownTo(float share)
    {
        for (var edge = WorldGenerator.generator!.offset.X; PlanetMass > share * FullMass; edge--) Sculpt(point => point.X < edge);
        return this;
    }
}
