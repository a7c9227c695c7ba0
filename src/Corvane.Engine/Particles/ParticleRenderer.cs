namespace Corvane.Engine;

/// <summary>How a particle's quad is turned.</summary>
public enum ParticleFacing
{
    Camera,

    /// <summary>Drawn out behind the particle along its velocity.</summary>
    Streak,

    /// <summary>Across the emitter's forward axis, like a ring on the ground.</summary>
    Flat,

    /// <summary>A <see cref="ParticleRenderer.Mesh"/> points along its velocity; with any other facing it tumbles.</summary>
    Heading,
}

/// <summary>Shows the particles of the emitter on its node, in one instanced call. Its shader gets (progress, variety) as data.</summary>
public sealed class ParticleRenderer : Renderer
{
    // A picture is drawn before the next is collected, so all renderers take turns with the same few buffers.
    private static readonly Scratch<InstanceBatch> Batches = new();
    private static readonly Scratch<Ribbons> Trails = new();

    private Material? _trailMaterial;
    [NotCopied] private bool _ownsTrailMaterial;
    [NotCopied] private ParticleEmitter? _emitter;

    public ParticleFacing Facing { get; set; }

    /// <summary>Drawn for each particle in place of a quad.</summary>
    public Mesh? Mesh { get; set; }

    /// <summary>A streak is as long as the way that its particle goes in so many seconds.</summary>
    public float StreakSeconds { get; set; } = 0.05f;

    /// <summary>Width over height.</summary>
    public float Aspect { get; set; } = 1;

    public Curve? SizeOverLife { get; set; }

    public Gradient? ColorOverLife { get; set; }

    /// <summary>A change of the emitter's start colour also shows on the particles that are already alive.</summary>
    public bool Recolours { get; set; }

    /// <summary>A trail's width, as a share of its particle's size.</summary>
    public float TrailWidth { get; set; } = 1;

    /// <summary>As <see cref="Renderer.Material"/>, the first read makes it this renderer's own. Without one no trails are drawn.</summary>
    public Material? TrailMaterial
    {
        get
        {
            if (_trailMaterial is null || _ownsTrailMaterial) return _trailMaterial;

            _ownsTrailMaterial = true;
            return _trailMaterial = new Material(_trailMaterial);
        }
        set => (_trailMaterial, _ownsTrailMaterial) = (value, false);
    }

    private ParticleEmitter Emitter => _emitter ??= Node.Require<ParticleEmitter>();

    public override void Draw(DrawList list)
    {
        if (Emitter.ParticleCount == 0) return;

        if (_trailMaterial is not null && Emitter.TrailSeconds > 0) DrawTrails(list, _trailMaterial);
        if (SharedMaterial is not null) DrawParticles(list, SharedMaterial);
    }

    internal Color ColorOf(in Particle particle) =>
        (Recolours ? Emitter.StartColor : particle.Color) * (ColorOverLife?.Evaluate(particle.Progress) ?? Color.White);

    private float SizeOf(in Particle particle) =>
        particle.Size * (SizeOverLife?.Evaluate(particle.Progress) ?? 1) * (Emitter.FollowsNode ? MathF.Abs(Node.WorldScale.X) : 1);

    private void DrawParticles(DrawList list, Material material)
    {
        var batch = Batches.Take(list);
        batch.Clear();

        var view = list.View;
        var toWorld = Emitter.FollowsNode ? Node.LocalToWorld : Matrix4x4.Identity;
        foreach (ref readonly var particle in Emitter.Particles) Add(batch, view, particle, toWorld);

        // Sorted by the node, so that the layers of one effect keep the order in which they were put together.
        list.Add(Mesh ?? Mesh.Quad, material, batch, Node.Position);
    }

    private void Add(InstanceBatch batch, in View view, in Particle particle, in Matrix4x4 toWorld)
    {
        var (size, color) = (SizeOf(particle), ColorOf(particle));
        if (size <= 0 || color.A <= 0) return;

        var position = Vector3.Transform(particle.Position, toWorld);
        var velocity = Vector3.TransformNormal(particle.Velocity + particle.Drift, toWorld);
        var data = new Vector4(particle.Progress, particle.Variety, 0, 0);

        if (Facing == ParticleFacing.Flat || Mesh is not null)
        {
            batch.AddMesh(position, RotationOf(particle, velocity, toWorld), new Vector3(size * Aspect, size, size), color, data);
        }
        else if (Facing == ParticleFacing.Camera)
        {
            batch.AddBillboard(view, position, new Vector2(size * Aspect, size), particle.Roll, color, data);
        }
        else
        {
            var streak = velocity * MathF.Min(StreakSeconds, particle.Age);
            batch.AddStretched(view, position - streak / 2, streak, size, color, data);
        }
    }

    private Quaternion RotationOf(in Particle particle, Vector3 velocity, in Matrix4x4 toWorld)
    {
        var roll = Quaternion.AngleAxis(particle.Roll, Vector3.Forward);
        return Facing switch
        {
            ParticleFacing.Flat => Quaternion.LookRotation(Vector3.TransformNormal(particle.Axis, toWorld)) * roll,
            ParticleFacing.Heading => Quaternion.LookRotation(velocity) * roll,
            _ => Quaternion.Euler(particle.Variety * 3600, particle.Variety * 360, 0) * roll * Quaternion.Euler(particle.Roll / 2, 0, 0),
        };
    }

    private void DrawTrails(DrawList list, Material material)
    {
        var ribbons = Trails.Take(list);
        ribbons.Clear();

        var phase = Emitter.TrailPhase;
        for (var i = 0; i < Emitter.ParticleCount; i++)
        {
            ref readonly var particle = ref Emitter.Particles[i];
            var (width, color) = (SizeOf(particle) * TrailWidth, ColorOf(particle));
            var trail = Emitter.TrailOf(i);
            ribbons.Add(Emitter.ToWorld(particle.Position), width, color);
            for (var point = 0; point < trail.Length; point++)
            {
                // The last point slides towards its neighbour, so that the tail never jumps.
                var position = point < trail.Length - 1 ? trail[point] : Vector3.Lerp(trail[point], trail[point - 1], phase);
                var left = MathF.Max(0, 1 - (point + phase) / (trail.Length - 1));
                ribbons.Add(position, width * (0.4f + 0.6f * left), color.WithAlpha(color.A * left));
            }

            ribbons.EndStrip(list.View.Position);
        }

        list.Add(ribbons, material);
    }

    /// <summary>Hands out buffers that are all free again when the next picture is collected.</summary>
    private sealed class Scratch<T> where T : new()
    {
        private readonly List<T> _items = [];
        private int _taken;
        private long _picture;

        public T Take(DrawList list)
        {
            if (list.Picture != _picture) (_picture, _taken) = (list.Picture, 0);
            if (_taken == _items.Count) _items.Add(new T());
            return _items[_taken++];
        }
    }
}
