/*
 * Builds the gauss gun's node tree: the held model, a one-shot effect of four layers, a force
 * field and two end points, all under one mount that the weapon keeps as gaussRotate. Build makes
 * the field first and the weapon before the mount, because the sparks need the field and HeldGun
 * needs the weapon. The layer helpers only shape particles; their emitters go to the GaussGun
 * component, which is attached to the root at the end.
 */
namespace Velquar.Content;

/// <summary>The gauss gun: a line of light that hangs for a moment, in a sheath of sparks that its force field sets spinning.</summary>
internal static class GaussGunTemplate
{
    private static readonly EffectPalette Palette = EffectPalette.Plasma;

    public static Node Build()
    {
        // This one instance goes to the sparks as an influence, to the weapon as forceField and to
        // the Field node, so what the weapon does to it acts on the sparks.
        var field = new ForceField { IsCylinder = true, EndRange = 2, RotationSpeed = 4, RotationAttraction = 60 };
        var (core, sparks, rings) = (Core(), Sparks(field), Rings());
        var flash = EffectLayers.Flash(Palette.Body.Brightened(3), size: 2.2f, seconds: 0.2f);
        var shot = Effects.OneShot("Shot", size: 1, rings, core, sparks, flash).Reusable();
        // particlesLength lists core, sparks and rings in that order, and particlesBurst has three
        // entries as well. The flash is in neither list; it plays as part of the shot and tells
        // HeldGun when to kick.
        var gun = new GaussGun
        {
            gauss = true,
            damageIntensity = 20,
            damageRange = 3,
            amplitude = 3,
            shieldMask = LayerMask.Of(Layers.Shield),
            shootEffect = shot.Emitter(),
            particlesLength = [core.Emitter(), sparks.Emitter(), rings.Emitter()],
            particlesBurst = [7, 5, 0.4f],
            forceField = field,
            _shootSound = Sounds.Railgun,
            _removeOnReset = false,
        };

        // Turning the mount turns the model, shot, field and both points together. Behind and
        // Ahead lie ShotLength to either side of it on the z axis, twice ShotLength apart.
        gun.gaussRotate = new Node("Mount")
            .Child(new Node("Gun").With(Models.GaussGun, Materials.Lit)
                .With(new HeldGun { Weapon = gun, Flash = flash.Emitter(), Recoil = 0.7f }))
            .Child(shot, new Node("Field").With(field))
            .Child(new Node("Behind").At(0, 0, -GaussGun.ShotLength), out gun.gaussPoint)
            .Child(new Node("Ahead").At(0, 0, GaussGun.ShotLength), out gun.gaussEnd);
        return new Node("Gauss Gun", Layers.Weapon).Child(gun.gaussRotate).With(gun);
    }

    private static Node Core() => Effects.Layer("Core",
        new()
        {
            MaxParticles = 1600,
            Shape = EmitterShape.Cone(angle: 0),
            Lifetime = (0.4f, 0.7f),
            StartSpeed = (-6, -3),
            StartSize = 0.26f,
        },
        new()
        {
            SharedMaterial = new Material(Materials.ParticleSpark) { ["_Lift"] = 0f },
            Facing = ParticleFacing.Streak,
            StreakSeconds = 0.5f,
            ColorOverLife = Effects.FadeOut(Palette.Body.Brightened(2.5f)),
            SizeOverLife = Effects.Dwindle,
        });

    /// <summary>
    /// Sparks live for up to 1.6 seconds and the core for 0.7 at most, so the field still has
    /// sparks to turn after the line has gone.
    /// </summary>
    private static Node Sparks(ForceField field) => Effects.Layer("Sparks",
        new()
        {
            MaxParticles = 1600,
            Influences = { field },
            Shape = EmitterShape.Cone(angle: 0, radius: 0.3f),
            Lifetime = (0.7f, 1.6f),
            Drag = 1.5f,
            Turbulence = 1.2f,
            StartSize = (0.04f, 0.1f),
        },
        new() { SharedMaterial = Materials.ParticleSpark, ColorOverLife = Palette.Cooling(5), SizeOverLife = Effects.Dwindle });

    private static Node Rings() => Effects.Layer("Rings",
        new() { Shape = EmitterShape.Cone(angle: 0), Lifetime = (0.6f, 0.9f), StartSize = (2.2f, 3.6f), StartRoll = Effects.AnyRoll },
        new()
        {
            SharedMaterial = Materials.ShockRing,
            Mesh = EffectMeshes.Annulus,
            Facing = ParticleFacing.Flat,
            ColorOverLife = Effects.FadeOut(Palette.Body.Brightened(2.5f)),
            SizeOverLife = Effects.Spread,
        });
}
