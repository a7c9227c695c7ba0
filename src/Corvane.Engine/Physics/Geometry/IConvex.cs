using Jitter2.Collision;

namespace Corvane.Engine;

/// <summary>A convex core with a rounded skin. Its support map takes in the skin, and is measured from <see cref="Centre"/>.</summary>
internal interface IConvex : ISupportMappable
{
    Vector3 Centre { get; }

    /// <summary>The thickness of the skin.</summary>
    float Radius { get; }

    /// <summary>The point of the core nearest to a point, which is that point itself if it lies inside.</summary>
    Vector3 NearestInCore(Vector3 point);
}
