/*
 * Builds the portal, six arms and the lump of planet, and fills in the Tentacles behaviour that
 * rules them. The behaviour is created first because the arms' colliders refer to it, and its
 * lists of renderers and points are filled once the arms exist. The clips move the nodes called
 * Portal and Reach and the links named through ArmName, so those names tie this code to
 * TentacleClips.
 */
namespace Velquar.Content;

/// <summary>The tentacles: a portal at the origin, and a ring of arms that slide out of it along z.</summary>
internal static class TentaclesTemplate
{
    public const int Arms = 6;

    private static readonly int[] GougingLinks = [10, 13];
    /// <summary>
    /// Seven links on six arms give 42 points, listed arm by arm.
    /// </summary>
    private static readonly int[] TestedLinks = [1, 3, 5, 7, 9, 11, 13];

    /// <summary>
    /// The link number follows directly, as in "Arm2-10". The dash keeps the arm's number apart
    /// from the link's.
    /// </summary>
    public static string ArmName(int arm) => $"Arm{arm}-";

    public static Node Build()
    {
        var creature = new Tentacles
        {
            objectHP = 400,
            damageRange = 4.2f,
            damageIntensity = 1.2f,
            amplitude = 5,
            _ai = new AITentacles(),
            _shootSound = Sounds.DeepRoar,
            _idleSound = Sounds.AbyssDrone,
            _impactSound = Sounds.DeepBlast,
            _impactEffect = Effects.DustBurst(size: 3.2f),
            _deathParticles = Effects.Puff(size: 1.3f, EffectPalette.Void),
        };
        var portal = new Node("Portal").Scaled(7.4f).With(Mesh.Quad, Materials.Whirlpool);
        var lump = new Node("Lump").At(0, 0, 8.6f).With(TentacleModel.Lump, Materials.BeyondPortal);
        var root = new Node("Tentacles", Layers.Weapon)
            .Child(Effects.EnergyBurst(size: 3, EffectPalette.Void).Reusable(), out var opening)
            .Child(Effects.Sparks(size: 0.9f).Reusable(), out var sparks);
        // Stored as an array because the arms are walked several times below. A bare query would
        // build new arms on each pass, and the behaviour would point at nodes outside the tree.
        Node[] arms = [.. Enumerable.Range(0, Arms).Select(arm => Arm(arm, creature, sparks.Emitter()))];

        creature._particles = opening.Emitter();
        creature._planetPiece = lump;
        // One renderer stands for a whole arm, since SharedCoat gives its links the same material.
        creature._shaders = [.. arms.Append(portal).Append(lump).Select(node => node.Require<MeshRenderer>())];
        creature._tentaclePoints = [.. arms.SelectMany((arm, i) => TestedLinks.Select(link => arm.Find(ArmName(i) + link)!))];
        // The socket carries the turn of 60 degrees per arm, so that arms are built alike and
        // their links' own rotations stay free for the clips. The portal is kept out of Reach and
        // stays put while the arms slide.
        var reach = new Node("Reach").Child(arms.Select((arm, i) => new Node("Socket").Turned(0, 0, 360f * i / Arms).Child(arm)))
            .Child(lump);
        return root.Child(portal, reach).With(creature, new Animator(TentacleClips.Graph));
    }

    private static Node Arm(int index, Tentacles creature, ParticleEmitter sparks)
    {
        var arm = Models.Tentacle(ArmName(index)).At(0, 1.2f, -0.7f).With(new SharedCoat());
        foreach (var link in GougingLinks)
        {
            var node = arm.Find(ArmName(index) + link)!;
            // Set on the link itself, as the collider added next sits there and not on the arm's
            // root.
            node.Layer = Layers.Weapon;
            node.With(new SphereCollider { Radius = 0.45f }, new TentacleArm
            {
                damageRange = 2.2f,
                damageIntensity = 2,
                amplitude = 0.9f,
                _removeOnReset = false,
                _impactSound = Sounds.Squelch,
                _tentacles = creature,
                _particles = sparks,
            });
        }

        return arm;
    }
}
