/*
 * Steers a ship towards a target node, and around voxel ground in its way. Each physics step
 * probes for ground, picks a heading, turns a little towards it and pushes forward, so the path
 * bends gradually. SetTarget has to be called first, as it supplies the target, the rigid body and
 * the side to swerve to.
 */
namespace Corvane.PlanetVorn;

/// <summary>A freighter on its way to a gate, which swerves around the planet to a side of its own choosing.</summary>
public sealed class CivilianShip : Behaviour
{
    private const float SpeedKeptPerStep = 0.9f;

    private static readonly AvoidanceDirectionEnum[] _avoidanceDirectionEnumValues = Enum.GetValues<AvoidanceDirectionEnum>();
    /// <summary>
    /// Straight ahead comes first and then ever wider pairs, since GetVoxelCollisionAhead stops at
    /// the first direction that finds ground.
    /// </summary>
    private static readonly float[] ProbeDegrees = [0, 20, -20, 40, -40, 60, -60];

    internal float _turnSpeed = 1;

    /// <summary>The force of its engines.</summary>
    internal float _speed = 15;

    internal float _collisionReactionDistance = 20;
    internal LayerMask _avoidanceLayerMask;
    internal float _avoidanceAngle = 55;
    internal float _spherecastRadius = 2;

    private RigidBody _rigidbody = null!;
    private Node? _moveToTargetTransform;
    private AvoidanceDirectionEnum _avoidanceDirection;

    public enum AvoidanceDirectionEnum
    {
        Up,
        Down,
        Left,
        Right,
    }

    private bool IsVerticalRaycast => _avoidanceDirection is AvoidanceDirectionEnum.Up or AvoidanceDirectionEnum.Down;

    private bool ShouldReverseAvoidanceAngle => _avoidanceDirection is AvoidanceDirectionEnum.Down or AvoidanceDirectionEnum.Right;

    private Vector3 SwerveAxis => IsVerticalRaycast ? Vector3.Right : Vector3.Up;

    public void SetTarget(Node target)
    {
        Node.LookAt(target.Position);
        _moveToTargetTransform = target;
        _rigidbody = Node.Require<RigidBody>();
        // Drawn once for each target, so the ship keeps to one side instead of wavering between
        // steps.
        _avoidanceDirection = Rng.Pick(_avoidanceDirectionEnumValues);
    }

    protected override void OnPhysicsStep()
    {
        // Its gate went with the last planet.
        if (!_moveToTargetTransform.Exists())
        {
            Node.Destroy();
            return;
        }

        var heading = GetVoxelCollisionAhead() is { } ground
            ? Quaternion.LookRotation(ground - Node.Position) * GetAvoidanceRotation(ground)
            : Quaternion.LookRotation(_moveToTargetTransform.Position - Node.Position);
        Node.Rotation = Maths.Lerp(Node.Rotation, heading, Time.Delta * _turnSpeed);

        // Loss and thrust balance at a steady speed: with mass 1 and a step of 0.02 seconds the
        // engines add 0.3 a step, which levels out at 3 units a second.
        _rigidbody.Velocity *= SpeedKeptPerStep;
        _rigidbody.AddForce(Node.Forward * _speed);
    }

    private Vector3? GetVoxelCollisionAhead()
    {
        var hits = PhysicsUtility.raycastHits;
        foreach (var degrees in ProbeDegrees)
        {
            var direction = Quaternion.AngleAxis(degrees, SwerveAxis) * Node.Forward;
            var count = Physics.SphereCastAll(
                new Ray(Node.Position, direction), _spherecastRadius, hits, _collisionReactionDistance, _avoidanceLayerMask);
            // Only the first count entries belong to this cast; the shared buffer may hold older
            // hits after them.
            foreach (var hit in hits.AsSpan(0, count))
            {
                if (hit.Node.GetInChildren<VoxelChunk>() is not null) return hit.Point;
            }
        }

        return null;
    }

    /// <summary>One more degree for each unit by which the ground is within reach.</summary>
    private Quaternion GetAvoidanceRotation(Vector3 ground)
    {
        // Ground 5 units off gives 55 + 15 = 70 degrees. The cast's radius lets a hit lie beyond
        // the reaction distance, where Max keeps the angle at 55.
        var degrees = _avoidanceAngle + MathF.Max(0, _collisionReactionDistance - Vector3.Distance(Node.Position, ground));
        return Quaternion.AngleAxis(ShouldReverseAvoidanceAngle ? -degrees : degrees, SwerveAxis);
    }
}
