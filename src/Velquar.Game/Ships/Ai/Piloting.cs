namespace Corvane.PlanetVorn.AI.States;

/// <summary>How the battleship and the fighters fly: they feel for obstacles with eight rays, and bank into their turns.</summary>
internal static class Piloting
{
    /// <summary>Each ray, and the axis that a hit turns the ship about, in the ship's own space.</summary>
    private static readonly (Vector3 Ray, Vector3 Turn)[] Probes =
    [
        (new(0, 0.5f, 1), Vector3.Right), (new(0, -0.5f, 1), Vector3.Left),
        (new(0.5f, 0, 1), Vector3.Down), (new(-0.5f, 0, 1), Vector3.Up),
        (Vector3.Up, Vector3.Right), (Vector3.Down, Vector3.Left),
        (Vector3.Right, Vector3.Down), (Vector3.Left, Vector3.Up),
    ];

    /// <summary>True when a ray hit something.</summary>
    /// <param name="turn">The sum of the world axes to turn about.</param>
    /// <param name="closeness">Of the last hit: 0 at the end of the ray, 1 at the eyes.</param>
    public static bool Probe(Node ship, Node? eyes, float length, out Vector3 turn, out float closeness)
    {
        (turn, closeness) = (Vector3.Zero, 0);
        if (!eyes.Exists()) return false;

        var found = false;
        var mask = GameController.Control!._bodyMask.Without(ship.Layer);
        foreach (var probe in Probes)
        {
            if (!Physics.Raycast(eyes.Position, ship.TransformDirection(probe.Ray), out var hit, length, mask, Triggers.Ignore)) continue;

            found = true;
            closeness = 1 - hit.Distance / length;
            turn += ship.TransformDirection(probe.Turn);
        }

        return found;
    }

    /// <summary>Sets the spin that would make twice the turn towards the ship's station in so many seconds.</summary>
    public static void Steer(ShipBase ship, float seconds, Vector3 evasion)
    {
        var heading = Quaternion.LookRotation(ship.TargetMovePosition - ship.Node.Position);
        var delta = heading * Quaternion.Inverse(ship.Node.Rotation);

        // Zero for a ship that is dead on course, which must still evade.
        var axis = new Vector3(delta.X, delta.Y, delta.Z).Normalized();
        var radians = 2 * MathF.Acos(Maths.Clamp(delta.W, -1, 1));
        if (radians > MathF.PI) radians -= MathF.Tau;

        var bank = Vector3.Forward * ship.Body.AngularVelocity.Y;
        ship.Body.AngularVelocity = axis * (2 * radians / seconds) + evasion + bank;
    }
}
