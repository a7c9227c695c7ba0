/*
 * Paints each giant by asking, for a point on the unit sphere, where the gas there came from.
 * Storm turns the point about a centre, Stirred carries it along eddies and jets, and Bands
 * colours it by the latitude where it ends up. Spots and high clouds are then laid over the bands.
 * Storm and Stirred only move the point that is looked up, so they have to come before Bands.
 */
using static Velquar.Dev.Brushes;

namespace Velquar.Dev;

/// <summary>The cloud tops of the giants: plain bands by latitude, carried about by eddies and storms.</summary>
internal static class GasPainters
{
    public static Ground Jupiter(Vector3 p)
    {
        // Measured from the unmoved point, so the spot keeps its place and outline while the bands
        // wind about it. It reaches 8.5° in latitude and, since Oval divides longitude by 1.6,
        // 13.6° in longitude.
        var spot = Oval(p, latitude: -20, longitude: 22, radius: 8.5f);
        var at = Stirred(Storm(p, latitude: -20, longitude: 22, radius: 13, turn: 150), strength: 0.0034f, scale: 9, seed: 1);
        var ground = Bands(at, streaks: 0.3f,
            (-90, 0x6C6866), (-62, 0x8E8272), (-48, 0xB8A284), (-42, 0xE4D6BC), (-35, 0xB48C66), (-29, 0xF0E6D2), (-22, 0xE8D2B0),
            (-18, 0xA8653E), (-9, 0xB9784C), (-6, 0xF2E8D6), (0, 0xE6C896), (6, 0xF4ECDC), (8, 0x7E7470), (10, 0xA45E38),
            (17, 0x96522F), (20, 0xF0E4CC), (25, 0xEADABC), (28, 0xB57E52), (33, 0xE6D8BE), (40, 0xAE8E6C), (46, 0xD2C2A6),
            (58, 0x968A7A), (90, 0x666668));
        // Two staggered rows of pale ovals, at latitudes -36 and -38, 41° apart from longitude
        // -170 to 158.
        for (var i = 0; i < 9; i++) ground = ground.Tint(0xFAF4E8, Edge(1, 0.6f, Oval(p, -36 - i % 2 * 2, i * 41 - 170, radius: 1.7f)));

        // This noise is read through a stronger twist than the bands, 420° at the centre, which
        // winds it into a spiral.
        var coils = Fbm(Storm(p, latitude: -20, longitude: 22, radius: 9, turn: 420), 22, 4);
        return ground.Tint(0xF6EAD4, Edge(1.25f, 1.05f, spot + coils * 0.1f))
            .Cover(Ramp(spot * 0.7f + coils * 0.3f, 0xB4482A, 0xCF6A3C, 0xE09A68), Edge(1, 0.88f, spot + coils * 0.08f));
    }

    public static Ground Saturn(Vector3 p)
    {
        // Moves the point out from the axis and in again by up to 3.5%, six times a turn;
        // normalising makes that a change of latitude. At 75° it comes to half a degree either
        // way, enough to give the colour border there six sides. Edge confines it to the far
        // north.
        var hexagon = 1 + 0.035f * MathF.Cos(Globe.Longitude(p) * 6 * Maths.DegToRad) * Edge(0.9f, 0.96f, p.Y);
        var at = Stirred(Vector3.Normalize(p * new Vector3(hexagon, 1, hexagon)), strength: 0.0009f, scale: 13, seed: 2);
        return Bands(at, streaks: 0.17f,
            (-90, 0x8A8064), (-60, 0xB8A474), (-42, 0xD8BE88), (-28, 0xC49E64), (-14, 0xE2C68C), (-5, 0xF4E2B4), (6, 0xF2DEAA),
            (15, 0xD2A868), (22, 0xE4C68E), (31, 0xC8A068), (39, 0xE6D2A0), (50, 0xBCA672), (62, 0xC4B488), (73, 0x9A9878),
            (75, 0x64808A), (90, 0x48606E));
    }

    public static Ground Uranus(Vector3 p)
    {
        var at = Stirred(p, strength: 0.0016f, scale: 7, seed: 3);
        return Bands(at, streaks: 0.08f,
                (-90, 0x86CCD8), (-45, 0x6CBCD0), (-20, 0x82D0DC), (0, 0x6ABED2), (25, 0x88D4DE), (42, 0x7CCAD8), (50, 0xBCEEEE),
                (60, 0xA4E2E6), (90, 0xD4F6F2))
            .Tint(0xF4FFFF, Cirrus(at, latitude: 28, width: 6));
    }

    public static Ground Neptune(Vector3 p)
    {
        // The storm has the same centre as the dark spot below, so the bands bend round the spot.
        var at = Stirred(Storm(p, latitude: -14, longitude: -12, radius: 14, turn: 130), strength: 0.0022f, scale: 6, seed: 4);
        return Bands(at, streaks: 0.2f,
                (-90, 0x2C4CA8), (-66, 0x4A80E0), (-54, 0x2644A8), (-38, 0x3C6CDA), (-10, 0x3462D2), (8, 0x4A80E4), (24, 0x3058C4),
                (45, 0x4478DC), (68, 0x2E52B4), (90, 0x28469C))
            .Tint(0x16287A, Edge(1.1f, 0.6f, Oval(Warp(p, 9, 0.02f), latitude: -14, longitude: -12, radius: 8)) * 0.85f)
            .Tint(0xF0F6FF, Cirrus(at, latitude: -26, width: 7) + Cirrus(at, latitude: 30, width: 9));
    }

    public static Ground Mallow(Vector3 p)
    {
        // The inner storm is applied first. The two lie so far apart that neither moves much of
        // the other's gas, and their turns have opposite signs.
        var at = Storm(Storm(p, latitude: 22, longitude: -25, radius: 20, turn: 260), latitude: -18, longitude: 40, radius: 15, turn: -240);
        return Bands(Stirred(at, strength: 0.0085f, scale: 4.5f, seed: 5), streaks: 0.32f,
            (-90, 0x3E2668), (-58, 0x7A48A0), (-42, 0xE8A8D0), (-30, 0xA04896), (-16, 0xF8D8D8), (-6, 0xE07CA8), (6, 0x6E3A96),
            (16, 0xC864B0), (26, 0xFCE0D4), (38, 0xD878B4), (54, 0x7C4CA8), (90, 0x42307A));
    }

    /// <summary>Where the gas at a point has come from, along currents that neither gather nor spread it.</summary>
    private static Vector3 Stirred(Vector3 p, float strength, float scale, int seed)
    {
        const int Steps = 10;
        const float Nudge = 0.002f;
        // Short steps let the point follow a curved current, which is worked out anew at each
        // place it reaches.
        for (var step = 0; step < Steps; step++)
        {
            var east = Vector3.Cross(p, Vector3.Up).Normalized();
            var north = Vector3.Cross(east, p);
            var here = Stream(p);
            // The slope of the stream, turned by a right angle: gas runs along its contours, so it
            // cannot pile up. Dividing by scale offsets the steeper slopes of finer noise, so
            // strength means much the same at any scale.
            var current = (east * (Stream(p + north * Nudge) - here) - north * (Stream(p + east * Nudge) - here)) / (Nudge * scale);
            // Varies between 0.2 and 1.1 with latitude, so calm belts lie beside rough ones.
            var rough = 0.65f + 0.45f * MathF.Sin(p.Y * 19 + seed);
            // The sine adds jets of alternating direction that die out at the poles. With
            // Jupiter's strength they carry a point at most 10 * 1.5 * 0.0034 = 0.051 radians,
            // about 3°. Normalising puts the point back on the sphere.
            p = Vector3.Normalize(p + (current * rough + east * MathF.Sin(p.Y * 26) * p.XZ.Length() * 1.5f) * strength);
        }

        return p;

        float Stream(Vector3 at) => Fbm(at * new Vector3(1, 1.5f, 1), scale, octaves: 3, seed);
    }

    /// <summary>
    /// Needs at least one band, in rising order of latitude. Each colour covers the one before it,
    /// so only two neighbours mix: at -20 Jupiter is about halfway between its colours for -22 and
    /// -18.
    /// </summary>
    private static Ground Bands(Vector3 p, float streaks, params ReadOnlySpan<(float Latitude, int Colour)> bands)
    {
        var latitude = Globe.Latitude(p);
        var ground = new Ground(Color.Hex(bands[0].Colour));
        for (var i = 1; i < bands.Length; i++)
        {
            ground = ground.Tint(bands[i].Colour, Edge(bands[i - 1].Latitude, bands[i].Latitude, latitude));
        }

        // Noise squeezed 16 times in height gives long thin streaks along the bands.
        return ground.Shade(Fbm(p * new Vector3(1, 16, 1), 2.2f, octaves: 5, gain: 0.7f) * streaks);
    }

    /// <summary>1 on the rim of an oval that is wider than it is high, and 0 at its centre.</summary>
    private static float Oval(Vector3 p, float latitude, float longitude, float radius) =>
        new Vector2(Maths.DeltaAngle(longitude, Globe.Longitude(p)) / 1.6f, Globe.Latitude(p) - latitude).Length() / radius;

    /// <summary>
    /// The turn is full at the centre and fades outwards: at one radius exp(-1.6) leaves a fifth,
    /// so 150° becomes 30°. Longitude is divided by 1.6 before the turn and multiplied after it,
    /// which makes the whirl an oval.
    /// </summary>
    private static Vector3 Storm(Vector3 p, float latitude, float longitude, float radius, float turn)
    {
        var offset = new Vector2(Maths.DeltaAngle(longitude, Globe.Longitude(p)) / 1.6f, Globe.Latitude(p) - latitude);
        var angle = turn * Maths.DegToRad * MathF.Exp(-1.6f * offset.LengthSquared() / (radius * radius));
        offset = Vector2.Transform(offset, Matrix3x2.CreateRotation(angle));
        return Globe.Direction(latitude + offset.Y, longitude + offset.X * 1.6f);
    }

    private static float Cirrus(Vector3 p, float latitude, float width) =>
        Line(Globe.Latitude(p) - latitude, width) * Edge(0.05f, 0.6f, Fbm(p * new Vector3(1, 11, 1), 2.6f, octaves: 5, seed: 9));
}
