/*
 * Builds one debris piece for each kind of body and keeps it. The getters fill themselves on first
 * read and then return the same piece, so everything that reads a property shares one object and a
 * change made to it shows everywhere. All of them go through Piece, which fixes the health,
 * damage, scale range and physics and lets only name, colours, heat, the star flag and mesh
 * differ.
 */
namespace Velquar.Content;

/// <summary>The pieces that bodies throw.</summary>
[BelongsToNoScene]
internal static class DebrisTemplates
{
    public static DebrisPiece Rock => field ??= Piece("Rock", new Color(0.13f, 0.1f, 0.085f), EffectPalette.Fire, ownHeat: 0.12f);

    public static DebrisPiece Ice => field ??= Piece("Ice", new Color(0.55f, 0.72f, 0.9f), EffectPalette.Frost);

    public static DebrisPiece Metal => field ??= Piece("Metal", new Color(0.3f, 0.33f, 0.38f), EffectPalette.Gold);

    public static DebrisPiece Gas => field ??= Piece("Gas", new Color(0.5f, 0.36f, 0.22f), EffectPalette.Gold, ownHeat: 0.15f);

    public static DebrisPiece Star => field ??= Piece("Star", Color.Black, EffectPalette.Fire, ownHeat: 1, star: true);

    /// <summary>
    /// Brings its own bevelled box mesh; the other kinds pass none and fall back on Models.Rock()
    /// in Piece.
    /// </summary>
    public static DebrisPiece Block => field ??=
        Piece("Block", new Color(0.3f, 0.22f, 0.15f), EffectPalette.Fire, shape: Solid.Box(0.8f, 0.8f, 0.8f, bevel: 0.06f).ToMesh("Block"));

    /// <summary>
    /// The chain ends in Add, not With, so the result is the DebrisPiece component and not its
    /// node.
    /// </summary>
    private static DebrisPiece Piece(
        string name, Color albedo, EffectPalette heat, float ownHeat = 0, bool star = false, Mesh? shape = null)
    {
        // A new material for each call keeps one kind's colour and heat from showing on another.
        var material = new Material(Materials.Debris) { Color = albedo, ["_HeatColor"] = heat.Body, ["_OwnHeat"] = ownHeat };
        return new Node($"{name} Debris", Layers.Debris)
            .With(new MeshRenderer(shape ?? Models.Rock(), material), out var renderer)
            .With(new SphereCollider { Radius = 0.3f }, new RigidBody { Mass = 1 })
            .Add(new DebrisPiece
            {
                objectHP = 20,
                damageIntensity = 0.3f,
                damageRange = 0.8f,
                spawnDebris = false,
                _scale = new Vector2(0.55f, 1.3f),
                _velocity = 3,
                _clearPiece = true,
                _star = star,
                _addExplosionForceScaleModifier = 60,
                _rend = renderer,
                _destroyedEffect = Effects.Puff(size: 0.6f, heat),
            });
    }
}
