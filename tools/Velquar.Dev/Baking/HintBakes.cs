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

    private static readonly Vector3 Above = new(0, 1, 0.55f), Aslant = new(0, 0.5f, 1), Overhead = new(0, 1, 0.25f);

    /// <summary>Nearly edge on, so that a flattened world shows as the thin disc it has become.</summary>
    private static readonly Vector3 Level = new(0, 0.2f, 1);

    /// <summary>The satellite posts in order round the equator, starting with the one that faces the camera.</summary>
    private static readonly Vector3[] PostsInTurn =
        [.. ShapeProbes.SatellitePosts.OrderBy(post => (MathF.Atan2(post.X, post.Z) + MathF.Tau) % MathF.Tau)];

    private static readonly Dictionary<string, Step[]> Steps = new()
    {
        ["FlatEarth"] = Flattening(Slab),
        ["FlatMars"] = Flattening(Slab),
        ["DonutEarth"] = Drilling(Ring),
        ["GhostDonut"] = Drilling(Ring),
        ["CubeEarth"] = Carving(Vector3.One, point => Vector3.Abs(point) is { X: < 9.5f, Y: < 9.5f, Z: < 9.5f }),
        ["CubeMars"] = Carving(Vector3.One, point => Vector3.Abs(point) is { X: < 9.5f, Y: < 9.5f, Z: < 9.5f }),
        ["EarthSatelliteRing"] =
        [
            new("Defensive Satellite", player => Post(player.Arm("Defensive Satellite"), PostsInTurn[..1]).Face(Aslant).Wait(seconds: 2))
                { ShowsEquator = true },
            new("Defensive Satellite", player => Post(player, PostsInTurn[1..5]).Face(Aslant).Scroll(-4).Wait(seconds: 2)) { ShowsEquator = true },
            new("refresh", player => Post(player, PostsInTurn[5..]).Face(Overhead).Wait(seconds: 3)) { ShowsEquator = true },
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
            new("Regeneration Missile", player => player.Arm("Regeneration Missile").FireAtCentre().Wait(seconds: 0.6f)),
            new("refresh", player => player.Wait(seconds: 1.4f)),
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

    private static bool Slab(Vector3 point) => MathF.Abs(point.Y) < 4;

    private static bool Ring(Vector3 point) => MathF.Abs(point.Y) < 6 && point.XZ.Length() > 6;

    /// <summary>Seen from the side: the top sliced off flat, then the bottom, which leaves a thin disc.</summary>
    private static Step[] Flattening(Func<Vector3, bool> keep) =>
    [
        new("Laser", player => Beam(player.Arm("Laser").Sculpt(point => point.Y < 7).Face(Aslant), new Vector3(0, 7, 0))),
        new("Laser", player => Beam(player.Release().Sculpt(point => point.Y < 4).Face(Level), new Vector3(0, -8, 5.5f), seconds: 0.3f)),
        new("refresh", player => Finished(player, keep).Face(Level).Wait(seconds: 1)),
    ];

    /// <summary>Seen from above: a hole drilled down through the pole, then the top and bottom cut away, which leaves a ring.</summary>
    private static Step[] Drilling(Func<Vector3, bool> keep) =>
    [
        new("Laser", player => Beam(player.Arm("Laser").Sculpt(point => point.XZ.Length() > 5 || point.Y < 3).Face(Overhead), new Vector3(0, 3, 0))),
        new("Laser", player => Beam(player.Release().Sculpt(point => point.XZ.Length() > 6).Face(Overhead), new Vector3(0, 7.5f, 6))),
        new("refresh", player => Finished(player, keep).Face(Above).Wait(seconds: 1)),
    ];

    /// <summary>The shape as it is to end, without the bites that the beam took from it on the way.</summary>
    private static Player Finished(Player player, Func<Vector3, bool> keep) => player.Release().ResetPlanet().Sculpt(keep);

    /// <summary>Holds a beam on a point of the planet and leaves it on for the picture.</summary>
    private static Player Beam(Player player, Vector3 point, float seconds = 0.5f) => player.MoveTo(Player.ScreenPoint(point)).Press().Wait(seconds);

    private static Step[] Carving(Vector3 view, Func<Vector3, bool> keep) =>
    [
        new("Laser", player => Aim(player.Arm("Laser").Face(view), seconds: 0.6f)),
        new("Laser", player => player.Release().Sculpt(keep).Wait(seconds: 2)),
        new("refresh", player => player.Face(Quaternion.Euler(0, 60, 0) * view).Wait(seconds: 0.5f)),
    ];

    private static Step[] SunBurst() =>
    [
        new("Laser", player => player.Arm("Laser").TurnToSun().MoveTo(Player.SunOnScreen).Press().Wait(seconds: 1.2f), TowardsTheSun),
        new("Laser", player => player.WaitUntil(() => PlanetShading.Apocalypse > 0, seconds: 10).Release(), TowardsTheSun),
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
        var equator = step.ShowsEquator ? Scene.Add(Equator()) : null;
        if (step.ShowsEquator) MarkSatellites(overlay);
        hud.SetActive(false);
        player.Frames(2);
        using var screen = SKBitmap.Decode(player.Host.Capture().EncodePng());
        hud.SetActive(true);
        overlay.Destroy();
        equator?.Destroy();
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

    /// <summary>A faint line round the equator, through the satellites' posts, that shows where the ring is to be.</summary>
    private static Node Equator()
    {
        const int points = 96;
        var radius = Scene.FindAll<DefensiveSatellite>().Select(satellite => satellite.Node.Position.XZ.Length()).DefaultIfEmpty(16).Average();
        var line = new LineRenderer
        {
            SharedMaterial = Materials.Trail, Loop = true, Width = 0.25f, PositionCount = points,
            StartColor = Theme.Accent.WithAlpha(0.8f), EndColor = Theme.Accent.WithAlpha(0.8f),
        };
        line.SetPositions([.. Enumerable.Range(0, points).Select(point => MathF.SinCos(MathF.Tau * point / points)).Select(at => new Vector3(at.Sin, 0, at.Cos) * radius)]);
        return new Node("Equator").With(line);
    }

    /// <summary>A ring round each satellite, which is only a few pixels across in a hint.</summary>
    private static void MarkSatellites(Node overlay)
    {
        const float across = 64;
        var scale = overlay.Require<Canvas>().ScaleFactor;
        foreach (var satellite in Scene.FindAll<DefensiveSatellite>())
        {
            var at = Camera.Main.WorldToScreenPoint(satellite.Node.Position).XY / scale - new Vector2(across / 2);
            overlay.Child(Ui.Picture("Satellite", new PanelSprite { Radius = across / 2, BorderWidth = 6, Hollow = true }, Theme.Accent)
                .Pin(Anchor.BottomLeft, at.X, at.Y).Sized(across));
        }
    }

    private sealed record Step(string? Badge, Action<Player> Play, float Shift = 0)
    {
        /// <summary>Draws the ring of posts that the satellites are to fill.</summary>
        public bool ShowsEquator { get; init; }
    }
}
