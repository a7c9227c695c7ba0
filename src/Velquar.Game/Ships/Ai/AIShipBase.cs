namespace Corvane.PlanetVorn.AI.States;

/// <summary>The steering that the states of all ships share. Each helper acts for one physics step.</summary>
public abstract class AIShipBase : AIStateBase
{
    /// <summary>The share of its speed that a ship keeps each step while it holds its station.</summary>
    protected const float Holding = 0.9f;

    /// <summary>The share that it keeps under the hardest braking.</summary>
    protected const float Braking = 0.6f;

    private const float SquaredDegreesOfAFinishedTurn = 3;

    /// <summary>Speeds up <see cref="RotateTowardsDirection"/>, but slows down <see cref="RotateTargetAmount"/>.</summary>
    internal float _rotateLerpModifier = 1;

    internal float _moveToPositionLerpModifier = 2;

    public static void DecayRigidbodyVelocity(ShipBase ship, float ratio)
    {
        ship.Body.Velocity *= ratio;
        ship.Body.AngularVelocity *= ratio;
    }

    /// <summary>Brakes a ship that nears its station: gently from ten units out, and hard from five.</summary>
    public static void DecayRigidbodyVelocityBasedOnDistance(ShipBase ship)
    {
        var ratio = (ship.TravelDistanceLeft, ship.Body.Velocity.LengthSquared()) switch
        {
            ( < 5, >= 10) => Braking,
            ( >= 5 and < 10, >= 100) => Holding,
            _ => 1,
        };
        if (ratio < 1) DecayRigidbodyVelocity(ship, ratio);
    }

    public static bool IsStationary(ShipBase ship) =>
        ship.Body.Velocity.LengthSquared() <= 1 && ship.Body.AngularVelocity.LengthSquared() <= 1;

    public static bool IsCloseToTargetDestination(ShipBase ship, float distance) =>
        Vector3.Distance(ship.Body.Position, ship.TargetMovePosition) < distance;

    public static bool IsAlmostFacingRotation(ShipBase ship, Quaternion toRotation, float angleBuffer) =>
        Quaternion.Angle(ship.Body.Rotation, toRotation) < angleBuffer;

    public void MoveToTargetPosition(ShipBase ship) =>
        ship.Body.MovePosition(Maths.Lerp(ship.Body.Position, ship.TargetMovePosition, Time.FixedStep * _moveToPositionLerpModifier));

    /// <summary>Turns the ship part of the way, and returns the rotation that it is turning to.</summary>
    public Quaternion RotateTowardsDirection(ShipBase ship, Vector3 direction)
    {
        var target = Quaternion.LookRotation(direction);
        ship.Body.Rotation = Maths.Slerp(ship.Body.Rotation, target, Time.FixedStep * _rotateLerpModifier);
        return target;
    }

    public void FaceTargetPosition(ShipBase ship) =>
        RotateTowardsDirection(ship, (ship.TargetMovePosition - ship.Body.Position).Normalized());

    /// <summary>Applies a share of the ship's pending turn. True once hardly any of it is left.</summary>
    public bool RotateTargetAmount(ShipBase ship)
    {
        var step = ship.TargetRotationAmount * Time.FixedStep / _rotateLerpModifier;
        ship.Node.Rotate(step);
        ship.SetTargetRotationAmount(ship.TargetRotationAmount - step);
        return ship.TargetRotationAmount.LengthSquared() <= SquaredDegreesOfAFinishedTurn;
    }
}
