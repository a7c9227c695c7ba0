/*
 * Lets foreach visit a box's voxels in place, carrying from z to y to x like an odometer.
 */
namespace Corvane.PlanetVorn;

public readonly partial record struct GridBox
{
    public Walk GetEnumerator() => new(this);

    /// <summary>Visits every voxel of a box, z fastest and x slowest.</summary>
    public struct Walk(GridBox box)
    {
        private readonly bool _isEmpty = box.IsEmpty;
        /// <summary>
        /// Starts one short in z, because MoveNext steps before Current is read.
        /// </summary>
        private Vector3Int _at = box.Min with { Z = box.Min.Z - 1 };

        public readonly Vector3Int Current => _at;

        public bool MoveNext()
        {
            // The z test alone would pass for Min (0, 0, 0) and Max (2, 0, 2), yielding voxels
            // outside the box.
            if (_isEmpty) return false;
            if (++_at.Z < box.Max.Z) return true;

            _at.Z = box.Min.Z;
            if (++_at.Y < box.Max.Y) return true;

            _at.Y = box.Min.Y;
            return ++_at.X < box.Max.X;
        }
    }
}
