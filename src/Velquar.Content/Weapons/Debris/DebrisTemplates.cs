namespace Velquar.Content;

/// <summary>The pieces that bodies throw.</summary>
internal static class DebrisTemplates
{
    public static DebrisPiece Rock => field ??= Piece("Rock", Materials.Debris, Effects.SmallBlast(size: 0.55f));

    public static DebrisPiece Ice => field ??= Piece("Ice", Look(new Color(0.55f, 0.72f, 0.9f), EffectPalette.Plasma), Effects.FrostBurst(size: 0.5f, amount: 2));

    public static DebrisPiece Metal => field ??= Piece("Metal", Look(new Color(0.3f, 0.33f, 0.38f), EffectPalette.Gold), Effects.Sparks(size: 0.6f));

    public static DebrisPiece Gas =>
        field ??= Piece("Gas", Look(new Color(0.5f, 0.36f, 0.22f), EffectPalette.Gold, ownHeat: 0.15f), Effects.SmallBlast(0.6f, EffectPalette.Gold));

    public static DebrisPiece Star =>
        field ??= Piece("Star", Look(Color.Black, EffectPalette.Fire, ownHeat: 1), Effects.SmallBlast(0.9f, EffectPalette.Gold), star: true);

    private static Material Look(Color albedo, EffectPalette heat, float ownHeat = 0) =>
        new(Materials.Debris) { Color = albedo, ["_HeatColor"] = heat.Body, ["_OwnHeat"] = ownHeat };

    private static DebrisPiece Piece(string name, Material material, Node destroyedEffect, bool star = false) =>
        new Node($"{name} Debris", Layers.Debris)
            .With(new MeshRenderer(Models.Rock(), material), out var renderer)
            .With(new SphereCollider { Radius = 0.42f }, new RigidBody { Mass = 1 })
            .Add(new DebrisPiece
            {
                objectHP = 3,
                damageIntensity = 0.3f,
                damageRange = 0.8f,
                spawnDebris = false,
                _scale = new Vector2(0.3f, 0.9f),
                _velocity = 3,
                _clearPiece = true,
                _star = star,
                _addExplosionForceScaleModifier = 150,
                _rend = renderer,
                _destroyedEffect = destroyedEffect,
            });
}
