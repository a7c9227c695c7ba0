namespace Corvane.Engine;

/// <summary>
/// Pulls, pushes, slows and swirls the particles of emitters that listen to it. It fills a ball around its node or, as a
/// <see cref="IsCylinder"/>, a rod along the node's forward axis. Its ranges grow with the node's scale.
/// </summary>
public sealed class ForceField : Component
{
    private static readonly List<ForceField> Enrolled = [];

    public static IReadOnlyList<ForceField> All => Enrolled;

    public bool IsCylinder { get; set; }

    /// <summary>The field acts between these distances from its centre, or from its axis.</summary>
    public float StartRange { get; set; }

    public float EndRange { get; set; } = 1;

    /// <summary>Of a cylinder, which starts at the node.</summary>
    public float Length { get; set; }

    /// <summary>Acceleration towards the centre, or the axis. A negative one repels.</summary>
    public float Gravity { get; set; }

    /// <summary>Acceleration along the node's own axes.</summary>
    public Vector3 Push { get; set; }

    /// <summary>The rate at which speed is lost, per second.</summary>
    public float Drag { get; set; }

    /// <summary>The speed that particles are brought to around the node's up axis, or around a cylinder's axis.</summary>
    public float RotationSpeed { get; set; }

    /// <summary>The rate at which they take that speed on, per second.</summary>
    public float RotationAttraction { get; set; }

    protected override void OnEnable() => Enrolled.Add(this);

    protected override void OnDisable() => Enrolled.Remove(this);

    internal Snapshot Capture() => new(this);

    /// <summary>The field as it stands in this frame, so that its transform is read once for all particles.</summary>
    internal readonly struct Snapshot(ForceField source)
    {
        private readonly Vector3 _centre = source.Node.Position;
        private readonly Vector3 _axis = source.IsCylinder ? source.Node.Forward : source.Node.Up;
        private readonly Vector3 _push = source.Node.TransformDirection(source.Push);
        private readonly float _scale = MathF.Abs(source.Node.WorldScale.X);

        public Vector3 Accelerate(Vector3 position, Vector3 velocity, float seconds)
        {
            var offset = position - _centre;
            if (source.IsCylinder)
            {
                var along = Vector3.Dot(offset, _axis);
                if (along < 0 || along >= source.Length * _scale) return velocity;
                offset -= _axis * along;
            }

            var distance = offset.Length();
            if (distance < source.StartRange * _scale || distance >= source.EndRange * _scale) return velocity;

            velocity += (_push - offset.Normalized() * source.Gravity) * seconds;
            if (source.RotationAttraction > 0)
            {
                var around = Vector3.Cross(_axis, offset).Normalized();
                var lacking = source.RotationSpeed - Vector3.Dot(velocity, around);
                velocity += around * (lacking * MathF.Min(1, source.RotationAttraction * seconds));
            }

            return velocity * MathF.Max(0, 1 - source.Drag * seconds);
        }
    }
}
