using SkiaSharp;

namespace Velquar.Dev;

/// <summary>
/// Plays each secret planet's feat and takes three pictures on the way: where to start, what to do, and how to finish. A badge in the
/// corner names the weapon or the button of that step.
/// </summary>
internal static class HintBakes
{
    private const int Size = 560;

    /// <summary>How far to the right of the middle the picture is taken, as a share of its width, to have the sun in it.</summary>
    private const float TowardsTheSun = 0.3f;

    private static readonly Vector3 Above = new(0, 1, 0.9f), Aslant = new(0, 0.5f, 1);

    private static readonly Dictionary<string, Step[]> Steps = new()
    {
        ["FlatEarth"] = Carving(Aslant, point => MathF.Abs(point.Y) < 4),
        ["FlatMars"] = Carving(Aslant, point => MathF.Abs(point.Y) < 4),
        ["DonutEarth"] = Carving(Above, point => MathF.Abs(point.Y) < 6 && point.XZ.Length() > 6),
        ["GhostDonut"] = Carving(Above, point => MathF.Abs(point.Y) < 6 && point.XZ.Length() > 6),
        ["CubeEarth"] = Carving(Vector3.One, point => Vector3.Abs(point) is { X: < 9.5f, Y: < 9.5f, Z: < 9.5f }),
        ["CubeMars"] = Carving(Vector3.One, point => Vector3.Abs(point) is { X: < 9.5f, Y: < 9.5f, Z: < 9.5f }),
        ["EarthSatelliteRing"] =
        [
            new("Defensive Satellite", player => Post(player.Arm("Defensive Satellite"), ShapeProbes.SatellitePosts[..2]).Face(Above).Scroll(-4).Wait(seconds: 2)),
            new("Defensive Satellite", player => Post(player, ShapeProbes.SatellitePosts[2..]).Face(Above).Wait(seconds: 3)),
            new("refresh", player => player.Wait(seconds: 1)),
        ],
        ["Spectral"] =
        [
            new("Celestial Giant", player => player.Arm("Celestial Giant").FireAtCentre().Wait(seconds: 4)),
            new("Celestial Giant", player => player.Wait(seconds: 4)),
            new("world-off", player => player.CarveDownTo(0.3f).Face(new Vector3(0.7f, 0.4f, 0.7f)).Wait(seconds: 1)),
        ],
        ["Pumpkin"] = SunBurst(),
        ["GingerbreadMan"] = SunBurst(),
        ["Snowman"] =
        [
            new("Freeze Ray", player => Sweep(player.Arm("Freeze Ray"), seconds: 1.5f)),
            new("Freeze Ray", player => Sweep(player, seconds: 6)),
            new("temperature-snow", player => Sweep(player.Face(Vector3.Right), seconds: 6)),
        ],
        ["BlockEarth"] =
        [
            new(null, player => player.Face(Vector3.One)),
            new("Regeneration Missile", player => player.Arm("Regeneration Missile").FireAtCentre().Wait(seconds: 2.5f)),
            new("refresh", player => player.Wait(seconds: 1)),
        ],
        ["Sun"] =
        [
            new("UFO", player => player.Arm("UFO").TurnToSun(), TowardsTheSun),
            new("UFO", player => player.Tap(Player.SunOnScreen).Wait(seconds: 0.8f), TowardsTheSun),
            new("ten-suns", player => Enumerable.Range(0, 4).Aggregate(player, (each, _) => each.Tap(Player.SunOnScreen).Wait(seconds: 0.3f)), TowardsTheSun),
        ],
    };

    [Bake("hints")]
    public static void Bake()
    {
        using var player = Player.OnPlanet("Earth", new() { HasScreen = true, Size = (Size * 16 / 9, Size) });
        foreach (var secret in Unlocks.SecretPlanets)
        {
            player.SwitchTo(secret.From).Wait(seconds: 2);
            var steps = Steps[secret.Planet];
            for (var step = 0; step < steps.Length; step++)
            {
                steps[step].Play(player);
                Save(player, steps[step], Path.Combine(PlanetBakes.Content, HintPictures.Folder, $"{secret.Planet}-{step + 1}.webp"));
            }

            player.Release().ResetPlanet();
        }
    }

    private static Step[] Carving(Vector3 view, Func<Vector3, bool> keep) =>
    [
        new("Laser", player => Aim(player.Arm("Laser").Face(view), seconds: 0.6f)),
        new("Laser", player => player.Release().Sculpt(keep).Wait(seconds: 2)),
        new("refresh", player => player.Face(Quaternion.Euler(0, 60, 0) * view).Wait(seconds: 0.5f)),
    ];

    private static Step[] SunBurst() =>
    [
        new("Laser", player => player.Arm("Laser").TurnToSun().MoveTo(Player.SunOnScreen).Press().Wait(seconds: 1.2f), TowardsTheSun),
        new("Laser", player => player.WaitUntil(() => PlanetShading.Apocalypse > 0.05f, seconds: 10).Release().Wait(seconds: 1.5f), TowardsTheSun),
        new("refresh", player => player.WaitUntil(() => PlanetShading.Apocalypse > 0.4f, seconds: 20), TowardsTheSun),
    ];

    /// <summary>Holds a beam on the middle of the planet and leaves it on for the picture.</summary>
    private static Player Aim(Player player, float seconds) => player.MoveTo(Player.ScreenCentre).Press().Wait(seconds);

    private static Player Post(Player player, IEnumerable<Vector3> posts) =>
        player.Release().Wait(seconds: 0.2f) is var ready ? posts.Aggregate(ready, (each, post) => each.Face(post).FireAtCentre().Wait(seconds: 0.4f)) : player;

    /// <summary>Moves a held beam round the face of the planet.</summary>
    private static Player Sweep(Player player, float seconds)
    {
        player.MoveTo(Player.ScreenCentre).Press();
        var frames = Maths.CeilToInt(seconds * 60);
        for (var frame = 0; frame < frames; frame++)
        {
            var (sin, cos) = MathF.SinCos(frame * 0.09f);
            player.MoveTo(Player.ScreenCentre + new Vector2(cos, sin) * 0.22f * Screen.Height * (0.3f + 0.7f * frame / frames));
        }

        return player;
    }

    /// <summary>The middle of the screen without the HUD, with the badge of the step in its corner.</summary>
    private static void Save(Player player, Step step, string path)
    {
        var hud = Canvas.All.First(canvas => canvas.Node.Name.EndsWith("HUD")).Node;
        var overlay = Scene.Add(Ui.Canvas("Hint Badge", sortOrder: 50));
        if (step.Badge is { } badge) overlay.Child(Badge(badge).Pin(Anchor.Centre, 240 + 720 * step.Shift, -240));
        hud.SetActive(false);
        player.Frames(2);
        using var screen = SKBitmap.Decode(player.Host.Capture().EncodePng());
        hud.SetActive(true);
        overlay.Destroy();
        player.Frames();

        var side = screen.Height;
        using var square = new SKBitmap(side, side);
        screen.ExtractSubset(square, SKRectI.Create((screen.Width - side) / 2 + (int)(step.Shift * side), 0, side, side));
        using var small = new SKBitmap(HintPictures.Size, HintPictures.Size);
        square.ScalePixels(small.PeekPixels(), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        using var webp = small.Encode(SKEncodedImageFormat.Webp, quality: 88);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, webp.ToArray());
    }

    private static Node Badge(string name)
    {
        var icon = WeaponCatalogue.All.FirstOrDefault(weapon => weapon.Name == name)?.icon ?? Icons.Get(name);
        return Ui.Box("Badge", Ui.Glyph(icon, 150).Pin(Anchor.Centre)).Backed(Theme.Raised).Sized(216);
    }

    private sealed record Step(string? Badge, Action<Player> Play, float Shift = 0);
}
