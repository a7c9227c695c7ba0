/*
 * Walks the active nodes of the scene lazily, testing each as the caller enumerates, so one node
 * can yield up to three messages: for its transform, its body and its label.
 */
namespace Velquar.Dev;

/// <summary>Numbers that have gone astray: in a transform, a physics body or a text on the screen.</summary>
public static class Health
{
    public static IEnumerable<string> NotFinite()
    {
        foreach (var node in Scene.AllNodes().Where(node => node.ActiveInTree))
        {
            if (!IsFinite(node.Position) || !IsFinite(node.Rotation) || !IsFinite(node.WorldScale)) yield return $"'{node.Path}' is at {node.Position}, {node.Rotation}, {node.WorldScale}.";
            if (node.Get<RigidBody>() is { } body && !(IsFinite(body.Velocity) && IsFinite(body.AngularVelocity) && IsFinite(body.Position)))
            {
                yield return $"The body of '{node.Path}' moves at {body.Velocity}, turns at {body.AngularVelocity}, is at {body.Position}.";
            }

            // The ordinal match is case-sensitive, so a word such as "banana" does not count as
            // NaN.
            if (node.Get<Label>() is { } label && (label.Text.Contains("NaN", StringComparison.Ordinal) || label.Text.Contains('∞')))
            {
                yield return $"'{node.Path}' reads \"{label.Text}\".";
            }
        }
    }

    /// <summary>
    /// One sum tests all three components, since NaN and infinity survive addition, and ∞ + -∞
    /// gives NaN.
    /// </summary>
    private static bool IsFinite(Vector3 value) => float.IsFinite(value.X + value.Y + value.Z);

    private static bool IsFinite(Quaternion value) => float.IsFinite(value.X + value.Y + value.Z + value.W);
}
