using System.Text.Json;

namespace Velquar.Dev;

/// <summary>
/// The planet half of the matrix: one weapon of the menu, chosen and fired as a player fires it, at one kind of body, in a game of
/// its own. It watches what the shot does to the body, what is logged, whether any number goes astray, and how long the shot lives.
/// </summary>
internal static class WeaponMatrix
{
    /// <summary>No shot may live longer than this on the game's clock, unless its weapon waits by its rules.</summary>
    public const float LongestLife = 120;

    private const float DetonateAfter = 1;

    /// <summary>Charges fly slowly, and the widest body's spawn point lies far out.</summary>
    private const float ChargeFlight = 40;

    /// <summary>A shot that has shown nothing by then never will.</summary>
    private const float SecondsToAppear = 10;

    /// <summary>Marks and remeshing that follow the last of a shot.</summary>
    private const float SecondsToSettle = 1;
    private const float BeamSeconds = 1.2f;
    private const int FramesBetweenLooks = 10;

    /// <summary>How long the shell is watched with nothing fired, to learn what changes on it by itself.</summary>
    private const float QuietSeconds = 1;

    /// <summary>The size of a band of the shell, across and along its axis, in which a change of its own is looked for.</summary>
    private const float BandWidth = 0.5f;

    /// <summary>Whatever does less than this to the body did nothing.</summary>
    private const float LeastMass = 0.5f, LeastColour = 0.5f, LeastRing = 0.05f, LeastShield = 0.1f;

    /// <summary>
    /// Gas blown out, in density summed over the grid. A freeze blows none out, and a removal's noise alone moves a point by at most
    /// 0.2; the flown fighter's small shots, the lightest blows of the menu, blow out about 1.
    /// </summary>
    private const float LeastGas = 0.5f;

    /// <summary>How squarely a touched point must face the view.</summary>
    private const float FacingTheView = 0.5f;

    /// <summary>The radius of the crater that a repairing weapon is given to fill.</summary>
    private const float CraterRadius = 5;

    /// <summary>The kinds of body that the picker offers, each by the planet that stands for it.</summary>
    public static readonly IReadOnlyList<(BodyKind Kind, string Planet)> Kinds =
    [
        (BodyKind.Rocky, "Earth"), (BodyKind.Gas, "Jupiter"), (BodyKind.Star, "Sun"), (BodyKind.Ringed, "Saturn"), (BodyKind.Ring, "Saturn"),
        (BodyKind.Shielded, "Sirocco"), (BodyKind.Flat, "FlatEarth"), (BodyKind.Cube, "CubeEarth"), (BodyKind.Donut, "DonutEarth"),
        (BodyKind.Block, "Cobble"), (BodyKind.Ice, "Boreas"), (BodyKind.Custom, CustomPlanet.Name),
    ];

    /// <summary>Every weapon and variant that the menu offers, in the menu's order within each family.</summary>
    public static IEnumerable<WeaponSpawner> Menu() =>
        WeaponCatalogue.All.Where(weapon => weapon.status == WeaponSpawner.WeaponStatus.Primary)
            .OrderBy(weapon => weapon.category).ThenBy(weapon => weapon.order)
            .SelectMany(weapon => weapon.variants.Prepend(weapon));

    /// <summary>Plays one pair, named "weapon|kind", and writes what was seen as one line for the caller.</summary>
    public static void Play(string pair) => Matrix.Report(Observe(pair.Split('|')[0], Enum.Parse<BodyKind>(pair.Split('|')[1])));

    /// <summary>Plays one pair in this process, which must be a fresh one, and returns what was seen.</summary>
    public static Seen Observe(string weapon, BodyKind kind)
    {
        var seen = new Seen();
        seen.Trouble = Matrix.Watch(() => Play(weapon, kind, seen), seen.Errors, seen.Warnings);
        return seen;
    }

    /// <summary>
    /// Watches a body with nothing fired for as long as a shot may live, as a pair does, in this process, which must be a fresh one.
    /// The touch, when given, is done to the point where a shot would be aimed, in place of the shot.
    /// </summary>
    public static Seen Unfired(BodyKind kind, Action<Vector3>? touch = null)
    {
        var seen = new Seen();
        seen.Trouble = Matrix.Watch(() =>
        {
            using var player = Open(kind);
            var aim = Aim(kind) ?? throw new InvalidOperationException($"No point of the {kind} body can be touched from the first view.");
            var watch = Quiet(player, seen);
            if (touch is not null && Touches(aim) is { } hit) touch(hit.Point);
            player.Wait(LongestLife);
            watch.End(LongestLife);
            watch.Finish();
        }, seen.Errors, seen.Warnings);
        return seen;
    }

    /// <summary>Opens the planet that stands for the kind, in the planet view with the editor closed.</summary>
    private static Player Open(BodyKind kind)
    {
        var planet = Kinds.First(entry => entry.Kind == kind).Planet;
        var player = Player.OnPlanet(planet, new PlayerOptions { Date = Matrix.InSeason });
        player.Wait(seconds: 1);
        if (player.CanClick("Close Planet Slots")) player.Click("Close Planet Slots");
        if (player.CanClick("Tool Menus/Brushes")) player.Click("Edit Planet");
        return player;
    }

    private static void Play(string weapon, BodyKind kind, Seen seen)
    {
        using var player = Open(kind);
        player.Choose(weapon);
        var aim = Aim(kind) ?? throw new InvalidOperationException($"No point of the {kind} body can be touched from the first view.");
        if (WeaponExpectations.Heals(weapon)) Crater(player, aim);

        seen.Planet = player.PlanetName;
        var watch = Quiet(player, seen);
        var fired = Time.Now;
        Fire(player, aim);
        if (player.CanClick("Detonate"))
        {
            // A player waits for the charges to land, however far they have to fly.
            player.WaitUntil(() => Scene.FindAll<RemoteDetonation>().All(charge => charge.collided), seconds: ChargeFlight, "the charges have landed");
            player.Wait(DetonateAfter).Click("Detonate");
        }

        bool Done() => watch.Quiet || (!seen.Spawned && Time.Now - fired > SecondsToAppear);
        var longest = WeaponExpectations.LongestLife(weapon, kind);
        player.WaitUntil(() => Done() || Time.Now - fired > longest, seconds: longest + 10, "");
        watch.End(Time.Now - fired);
        player.Wait(SecondsToSettle);
        watch.Finish();
    }

    /// <summary>
    /// Watches the body with nothing fired for a moment, then begins to watch it for the shot. Some bodies change by themselves: the
    /// flat world's little sun circles above the disc and sears a band of the plain beneath its path. Whatever changes in the quiet
    /// look is taken to circle the body's axis like that sun, so the whole band of the shell that lies as far from the axis, at the
    /// same height, is left out of the marks. The rest of the shell still shows what the shot does to it.
    /// </summary>
    private static Watch Quiet(Player player, Seen seen)
    {
        var before = Shell()?.Colors.ToArray();
        player.Wait(QuietSeconds);
        var watch = Scene.Add(new Node("Matrix Watch")).Add<Watch>();
        watch.Begin(seen, Shell() is { } shell && before is not null ? ChangingBands(shell, before) : []);
        return watch;
    }

    /// <summary>The shell of the body, where it has one.</summary>
    private static Mesh? Shell() =>
        Scene.Find<Earth>() is { Node.ActiveInTree: true } earth && earth.Node.Get<MeshRenderer>()?.Mesh is { } shell ? shell : null;

    /// <summary>Each vertex of the shell that lies in a band about the axis in which some vertex changed since the colours before.</summary>
    private static bool[] ChangingBands(Mesh shell, Color[] before)
    {
        var (vertices, colours) = (shell.Vertices.ToArray(), shell.Colors.ToArray());
        if (colours.Length != before.Length) return [];

        static (int Height, int Across) Band(Vector3 vertex) =>
            ((int)MathF.Round(vertex.Y / BandWidth), (int)MathF.Round(new Vector2(vertex.X, vertex.Z).Length() / BandWidth));

        var changing = new HashSet<(int, int)>();
        for (var i = 0; i < colours.Length; i++)
        {
            if (colours[i] != before[i]) changing.Add(Band(vertices[i]));
        }

        // A band's neighbours too, so that no vertex that the changer reaches escapes by lying just across a band's edge.
        var near = Enumerable.Range(-1, 3).SelectMany(up => Enumerable.Range(-1, 3).Select(outwards => (up, outwards))).ToArray();
        return [.. vertices.Select(Band).Select(band => near.Any(step => changing.Contains((band.Height + step.up, band.Across + step.outwards))))];
    }

    /// <summary>A point of the body in the first view, clear of the interface: the ring's clear of the planet, for the ring.</summary>
    private static Vector2? Aim(BodyKind kind)
    {
        if (kind == BodyKind.Ring)
        {
            var ring = GasGiant.ringStatic ?? throw new InvalidOperationException("The ringed giant has no ring.");
            var bounds = PlanetController.currentPlanetStatic.ringBounds;
            var radius = (bounds.X + bounds.Y) / 2;
            return Enumerable.Range(0, 36)
                .Select(step => Player.ScreenPoint(ring._renderer.Node.TransformPoint(new Vector3(MathF.Cos(step * MathF.PI / 18), 0, MathF.Sin(step * MathF.PI / 18)) * radius)))
                .Where(point => Touches(point) is { } hit && hit.Node.Layer == Layers.Ring && Clear(point))
                .OrderBy(point => Vector2.Distance(point, Player.ScreenCentre))
                .Cast<Vector2?>().FirstOrDefault();
        }

        // Nearest the middle, where the body faces the view: a donut's middle is its hole, and its inner rim faces away.
        return Enumerable.Range(0, 48).Select(step => Player.ScreenCentre + step * 8 * new Vector2(MathF.Cos(step * 0.7f), MathF.Sin(step * 0.7f)))
            .Where(point => Touches(point) is { } hit && hit.Node.Layer != Layers.Ring && Clear(point)
                && Vector3.Dot(hit.Normal, -Camera.Main.ScreenPointToRay(point).Direction) > FacingTheView)
            .Cast<Vector2?>().FirstOrDefault();
    }

    private static RaycastHit? Touches(Vector2 point) =>
        Physics.Raycast(Camera.Main.ScreenPointToRay(point), out var hit, 2000, GameController.Control!._selectableMask, Triggers.Ignore) ? hit : null;

    private static bool Clear(Vector2 point) =>
        new Rect(Screen.Size * 0.15f, Screen.Size * 0.7f).Contains(point) && Gui.NodeAt(point) is null;

    /// <summary>Takes away rock around the point, without a weapon, for a repairing one to fill.</summary>
    private static void Crater(Player player, Vector2 aim)
    {
        if (PlanetController.gasGiantStatic is { Node.ActiveInTree: true } || Touches(aim) is not { } hit) return;

        var crater = PlanetController.Body!.Node.InverseTransformPoint(hit.Point);
        player.Sculpt(point => Vector3.Distance(point, crater) > CraterRadius).Wait(seconds: 0.5f);
    }

    private static void Fire(Player player, Vector2 aim)
    {
        if (WeaponController.selectedWeapon is { holdToFire: true }) player.MoveTo(aim).Press().Glide(aim + new Vector2(30, 10), BeamSeconds).Release();
        else player.Tap(aim).Wait(seconds: 0.6f);

        if (!PlayerFighter.fighter.Exists()) return;

        // A player holds the trigger for as long as the fighter flies: it flies on until it meets something or strays far out, and a
        // flame reaches only a little way ahead of it.
        var held = Time.Now;
        player.HoldKey(Key.Space)
            .WaitUntil(() => !PlayerFighter.fighter.Exists() || Time.Now - held > LongestLife, LongestLife + 10, "the fighter is gone")
            .HoldKey(Key.Space, down: false);
    }

    /// <summary>What one pair showed, as it travels from the game's process to the table.</summary>
    public sealed class Seen
    {
        public string Planet { get; set; } = "";

        public bool Spawned { get; set; }

        public float MassBefore { get; set; }

        /// <summary>The least and the most the body weighed after the shot; gas heals, so the least is kept.</summary>
        public float MassLeast { get; set; }

        public float MassMost { get; set; }

        public float Burn { get; set; }

        /// <summary>How many vertices of the shell changed by themselves, or lie in a band with those that did, and are not judged.</summary>
        public int LeftOut { get; set; }

        public float Ice { get; set; }

        public float People { get; set; }

        public float Ring { get; set; }

        public float Shield { get; set; }

        /// <summary>
        /// The most gas seen blown out of a gas or star body: its density above the density as generated, summed over the grid. A
        /// blow that empties no whole cell leaves the mass as it was, and this still sees it.
        /// </summary>
        public float GasBlownOut { get; set; }

        /// <summary>Game seconds from the shot until the last of it was gone, or until the watch gave up.</summary>
        public float Life { get; set; }

        public bool Left { get; set; }

        public List<string> Errors { get; set; } = [];

        public List<string> Warnings { get; set; } = [];

        public List<string> NotFinite { get; set; } = [];

        /// <summary>A step that the game would not take, such as a weapon that the menu would not select.</summary>
        public string? Trouble { get; set; }

        public string Serialise() => JsonSerializer.Serialize(this);

        public static Seen Parse(string json) => JsonSerializer.Deserialize<Seen>(json)!;
    }

    /// <summary>Watches every frame for what the shot put in play, and what it did to the body.</summary>
    private sealed class Watch : Behaviour
    {
        private readonly HashSet<WeaponBase> _before = [];
        private Seen _seen = null!;
        private bool[] _leftOut = [];
        private (float Burn, float Ice, float People, float Ring, float Shield) _start;
        private int _frames;
        private int _fired;
        private float _lastAlive;

        /// <summary>Nothing of the shot is in play any more.</summary>
        public bool Quiet { get; private set; }

        public void Begin(Seen seen, bool[] leftOut)
        {
            (_seen, _leftOut) = (seen, leftOut);
            seen.LeftOut = leftOut.Count(left => left);
            _before.UnionWith(Scene.FindAll<WeaponBase>());
            _fired = StatisticsController.WeaponsFired;
            seen.MassBefore = seen.MassLeast = seen.MassMost = PlanetController.GetPlanetMass();
            _start = Measure();
            _lastAlive = Time.Now;
        }

        public void End(float seconds)
        {
            _seen.Life = Quiet ? _lastAlive - (Time.Now - seconds) : seconds;
            _seen.Left = Quiet;
        }

        public void Finish()
        {
            Look();
            Node.Destroy();
        }

        protected override void OnLateFrame()
        {
            if (_seen is null) return;

            var mass = PlanetController.GetPlanetMass();
            (_seen.MassLeast, _seen.MassMost) = (MathF.Min(_seen.MassLeast, mass), MathF.Max(_seen.MassMost, mass));

            // Every frame, as the gas flows back on every second one.
            _seen.GasBlownOut = MathF.Max(_seen.GasBlownOut, GasBlownOut());

            var alive = Alive().Any();
            _seen.Spawned |= alive || StatisticsController.WeaponsFired > _fired;
            if (alive) _lastAlive = Time.Now;
            Quiet = _seen.Spawned && !alive;
            if (++_frames % FramesBetweenLooks == 0) Look();
        }

        private IEnumerable<WeaponBase> Alive() => Scene.FindAll<WeaponBase>().Where(weapon => weapon is not DebrisPiece && weapon.Node.ActiveInTree
            && (!_before.Contains(weapon) || weapon.Firing));

        private void Look()
        {
            var now = Measure();
            (_seen.Burn, _seen.Ice, _seen.People, _seen.Ring, _seen.Shield) = (
                MathF.Max(_seen.Burn, now.Burn - _start.Burn), MathF.Max(_seen.Ice, now.Ice - _start.Ice),
                MathF.Max(_seen.People, _start.People - now.People), MathF.Max(_seen.Ring, now.Ring - _start.Ring),
                MathF.Max(_seen.Shield, _start.Shield - now.Shield));
            if (_seen.NotFinite.Count < 5) _seen.NotFinite.AddRange(Health.NotFinite().Take(5 - _seen.NotFinite.Count));
        }

        private static float GasBlownOut()
        {
            if (PlanetController.gasGiantStatic is not { Node.ActiveInTree: true } gas) return 0;

            var blownOut = 0f;
            for (var i = 0; i < gas.density.Length; i++) blownOut += MathF.Max(gas.density[i] - gas.defaultDensity[i], 0);
            return blownOut;
        }

        private (float Burn, float Ice, float People, float Ring, float Shield) Measure()
        {
            var (burn, ice, people) = (0f, 0f, 0f);
            if (Shell() is { } shell)
            {
                var colours = shell.Colors;
                for (var i = 0; i < colours.Length; i++)
                {
                    if (i < _leftOut.Length && _leftOut[i]) continue;
                    (burn, ice, people) = (burn + colours[i].R, ice + colours[i].B, people + colours[i].G);
                }
            }

            var ring = 0f;
            if (GasGiant.ringStatic is { Node.ActiveInTree: true, damageTexture: { } damage })
            {
                for (var y = 0; y < damage.Height; y++)
                {
                    for (var x = 0; x < damage.Width; x++) ring += damage.GetPixel(x, y) is var texel ? texel.R + texel.B : 0;
                }
            }

            var shield = Scene.FindAll<Shield>().Where(shield => shield.Node.ActiveInTree).Sum(shield => shield.Integrity);
            return (burn, ice, people, ring, shield);
        }
    }

    /// <summary>Judges by the least that counts as an effect.</summary>
    public static Effect Effects(Seen seen)
    {
        var effect = Effect.None;
        if (seen.MassBefore - seen.MassLeast > LeastMass || seen.GasBlownOut > LeastGas) effect |= Effect.Carves;
        if (seen.MassMost - seen.MassBefore > LeastMass) effect |= Effect.Heals;
        if (seen.Burn > LeastColour || seen.People > LeastColour) effect |= Effect.Marks;
        if (seen.Ice > LeastColour) effect |= Effect.Freezes;
        if (seen.Ring > LeastRing) effect |= Effect.Ring;
        if (seen.Shield > LeastShield) effect |= Effect.Shield;
        return effect;
    }
}

/// <summary>The kinds of body that the planet picker offers. The ring is the ringed giant's, aimed clear of the planet.</summary>
internal enum BodyKind { Rocky, Gas, Star, Ringed, Ring, Shielded, Flat, Cube, Donut, Block, Ice, Custom }

/// <summary>What a shot can do to a body.</summary>
[Flags]
internal enum Effect
{
    None = 0,

    /// <summary>Rock is gone, or gas was blown out.</summary>
    Carves = 1,

    /// <summary>The shell is burnt, or people died.</summary>
    Marks = 2,

    Freezes = 4,

    /// <summary>The body has more mass than before: a crater filled.</summary>
    Heals = 8,

    Ring = 16,

    /// <summary>The shield took the hit.</summary>
    Shield = 32,
}
