namespace Corvane.Engine;

/// <summary>One value of one part over a clip's time.</summary>
internal sealed record Track(TrackTarget Target, Func<float, Vector3> Sample);

/// <summary>What a track changes. The part is a node's name, or empty for the animator's own node.</summary>
internal readonly record struct TrackTarget(string Part, TrackChannel Channel, string MaterialValue = "");

internal enum TrackChannel
{
    Position,
    Rotation,
    Scale,
    Material,
}
