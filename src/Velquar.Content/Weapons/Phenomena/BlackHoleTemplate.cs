/*
 * Builds both holes through one Build method, which adds a disc, drifting motes and a plain ball
 * to a BlackHole component. Black and White differ in disc material, in palette and direction of
 * the motes, and in the values set on the component. Build reads impactType from the component it
 * is given, so that has to be set before the call.
 */
namespace Velquar.Content;

/// <summary>The black hole, and the white hole that gives back. Both are made for a scale of 1, and grow to ten times that.</summary>
internal static class BlackHoleTemplate
{
    private const float Life = 6;

    public static Node Black() => Build("Black Hole", Materials.BlackHole, Infall(EffectPalette.Plasma, speed: -0.5f), new BlackHole
    {
        damageIntensity = 0.4f,
        damageRange = 17,
        amplitude = 4,
        _shootSound = Sounds.BlackHoleLoop,
    });

    /// <summary>
    /// A positive speed makes Infall start the motes on a circle of radius 0.25 and send them
    /// outward; Black's negative speed starts them at 0.95 and draws them in.
    /// </summary>
    public static Node White() => Build("White Hole", Materials.WhiteHole, Infall(EffectPalette.Life, speed: 0.4f), new BlackHole
    {
        impactType = ImpactType.Regen,
        _shootSound = Sounds.PortalLoop,
    });

    private static Node Build(string name, Material disc, Node motes, BlackHole hole)
    {
        // Damage gives a black ball and any other impact type a white one. Black doesn't set
        // impactType, so it relies on the component's default.
        var plain = Materials.Unlit.Tinted(hole.impactType == ImpactType.Damage ? Color.Black : Color.White);
        hole._length = Life;
        // Over the 6 seconds of Life, the hole reaches 0.7 of full size after about 1.1 seconds,
        // full size at 4.8 and 0.85 at 5.4, then collapses to 0.01.
        hole._curve = Curve.Eased((0, 0.01f), (0.18f, 0.7f), (0.8f, 1), (0.9f, 0.85f), (1, 0.01f));
        hole._orbitalParticles = motes.Emitter();
        // The plain ball starts hidden beside the disc, and the component keeps it as _hole so
        // that it can be shown.
        hole._hole = new Node("Plain Hole").With(Solid.Ball(0.2f).ToMesh("Hole"), plain).Inactive();

        return new Node(name, Layers.Weapon)
            .Child(motes, hole._hole, new Node("Disc").With(new MeshRenderer(Mesh.Quad, disc) { NeverCulled = true, SortingOrder = 2 }))
            .With(hole);
    }

    /// <summary>Specks that spiral in, or out if their speed is positive.</summary>
    private static Node Infall(EffectPalette palette, float speed) => Effects.Layer("Motes",
        new()
        {
            PlayOnEnable = false,
            Looping = true,
            FollowsNode = true,
            Rate = 70,
            Shape = EmitterShape.Circle(radius: speed < 0 ? 0.95f : 0.25f, hollow: 0.7f),
            Lifetime = (1, 1.3f),
            StartSpeed = speed,
            StartSize = (0.006f, 0.016f),
            Swirl = 110,
            TrailSeconds = 0.3f,
        },
        new()
        {
            SharedMaterial = Materials.ParticleSpark,
            TrailMaterial = Materials.Trail,
            ColorOverLife = Effects.FadeInOut(palette.Body.Brightened(3), peak: 0.6f),
        });
}
