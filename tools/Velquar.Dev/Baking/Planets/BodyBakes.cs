/*
 * Writes the WebP colour maps of the gas bodies and the icons of gas bodies and block worlds into
 * the content folder. The two bakes are independent: maps are painted direction by direction,
 * while icons are captured from models through a player's off-screen host.
 */
using Corvane.Desktop;

namespace Velquar.Dev;

/// <summary>The committed files of the gas bodies and the block worlds.</summary>
internal static class BodyBakes
{
    private const int IconSize = PlanetIcons.Size * 3;

    /// <summary>
    /// Keyed by map name. A sheet whose map has no entry here stops the bake with a
    /// KeyNotFoundException.
    /// </summary>
    private static readonly Dictionary<string, Func<Vector3, Ground>> Painters = new()
    {
        ["Jupiter"] = GasPainters.Jupiter,
        ["Saturn"] = GasPainters.Saturn,
        ["Uranus"] = GasPainters.Uranus,
        ["Neptune"] = GasPainters.Neptune,
        ["Mallow"] = GasPainters.Mallow,
    };

    [Bake("body-maps")]
    public static void Maps()
    {
        // OfType drops the sheets whose map is null.
        foreach (var map in GasPlanets.Sheets.Select(sheet => sheet.Map).OfType<PlanetMap>())
        {
            var paint = Painters[map.Name];
            var path = Path.Combine(PlanetBakes.Content, PlanetMap.Folder, map.ColourFile);
            MapFiles.Write(new Raster<Color>(map.ColourWidth).Fill(p => paint(p).Colour), path, map.ColourWidth, quality: 90);
        }
    }

    [Bake("body-icons")]
    public static void Icons()
    {
        using var player = Player.OnPlanet("Earth", new() { HasScreen = true });
        // A ringed body is framed at 2.1 radii to leave room for the ring.
        foreach (var sheet in GasPlanets.Sheets) Save(player.Host, sheet.Name, Model(sheet), sheet.Ring is not null ? 2.1f : 1.1f);

        foreach (var sheet in BlockPlanets.Sheets)
        {
            // The block mesh is taken from the live body, so its planet must be loaded first.
            player.SwitchTo(sheet.Name);
            var blocks = PlanetController.Body!.Node.Require<MeshRenderer>();
            var model = new Node(sheet.Name).Child(new Node("Blocks").With(blocks.Mesh!, blocks.SharedMaterial!).Turned(sheet.Rotation));
            // Frames the farthest vertex with 4% to spare: at 12 units out, the portrait's radius
            // becomes 12.48.
            Save(player.Host, sheet.Name, model, blocks.Mesh!.Vertices.ToArray().Max(vertex => vertex.Length()) / GasSheet.Radius * 1.04f);
        }
    }

    private static Node Model(GasSheet sheet)
    {
        var ball = new Node("Ball").With(Shells.Ball, GasPlanets.Decorative(sheet.Name)).Turned(sheet.Planet.Rotation);
        if (sheet.Ring is { } ring)
        {
            // Scaled from the disc's own planet radius to the ball's. As the ball's child, the
            // ring also takes its tilt.
            ball.Child(new Node("Ring").With(RingLook.Disc, ring.BuildMaterial(DecorativePlanets.Decorative))
                .Scaled(GasSheet.Radius / RingLook.PlanetRadius));
        }

        var model = new Node(sheet.Name).Child(ball);
        return sheet.IsStar ? model : model.Child(sheet.Halo(GasSheet.Radius));
    }

    private static void Save(OffscreenHost host, string name, Node model, float radii)
    {
        var portrait = new Portrait(IconSize, () => model) { Radius = GasSheet.Radius * radii, Facing = Quaternion.Euler(20, 0, 0) };
        PlanetIconBaker.Save(host.Capture(portrait), Path.Combine(PlanetBakes.Content, PlanetIcons.Folder, name + ".webp"));
    }
}
