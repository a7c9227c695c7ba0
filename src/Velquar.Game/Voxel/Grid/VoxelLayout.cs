using System.Runtime.CompilerServices;

namespace Corvane.PlanetVorn;

/// <summary>How a box of voxels is laid out in a flat array: z varies fastest and x slowest.</summary>
public readonly record struct VoxelLayout(Vector3Int Size)
{
    public int Count => Size.X * Size.Y * Size.Z;

    /// <summary>The grid coordinates of the local origin: half the size, rounded down.</summary>
    public Vector3Int Half => new(Size.X / 2, Size.Y / 2, Size.Z / 2);

    public Vector3 Offset => new(Size.X / 2, Size.Y / 2, Size.Z / 2);

    public int Index(int x, int y, int z) => z + Size.Z * (y + x * Size.Y);

    public int Index(Vector3Int voxel) => Index(voxel.X, voxel.Y, voxel.Z);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector3Int Coords(int index)
    {
        var (x, rest) = Math.DivRem(index, Size.Y * Size.Z);
        var (y, z) = Math.DivRem(rest, Size.Z);
        return new Vector3Int(x, y, z);
    }

    /// <summary>Where a voxel lies in the local space of its body.</summary>
    public Vector3 Centred(int index) => (Vector3)Coords(index) - Offset;

    /// <summary>Whether a voxel is the low corner of a cube, which those on the last layer of an axis are not.</summary>
    public bool HasCube(Vector3Int voxel) => voxel.X < Size.X - 1 && voxel.Y < Size.Y - 1 && voxel.Z < Size.Z - 1;

    /// <summary>The voxels within <paramref name="reach"/> of a point in grid coordinates along every axis, cut to the grid.</summary>
    public GridBox Around(Vector3 point, float reach) => new(Cut(point - new Vector3(reach)), Cut(point + new Vector3(reach)));

    /// <summary>In ascending order, the cells close enough to rock to be worth meshing.</summary>
    public void ListCells(ReadOnlySpan<float> density, List<int> cells)
    {
        const float FarFromRock = 2;

        for (var x = 0; x < Size.X - 1; x++)
        {
            for (var y = 0; y < Size.Y - 1; y++)
            {
                var row = Index(x, y, 0);
                for (var index = row; index < row + Size.Z - 1; index++)
                {
                    if (density[index] < FarFromRock) cells.Add(index);
                }
            }
        }
    }

    /// <summary>A new array with -1 for every voxel.</summary>
    public int[] Unmarked()
    {
        var marks = new int[Count];
        Array.Fill(marks, -1);
        return marks;
    }

    /// <summary>Sets the mark of every cell that has a corner in the box to -1, so that the next build samples it again.</summary>
    public void MarkCells(Span<int> marks, GridBox box)
    {
        if (box.IsEmpty) return;

        var firstZ = Math.Max(box.Min.Z - 1, 0);
        for (var x = Math.Max(box.Min.X - 1, 0); x < box.Max.X; x++)
        {
            for (var y = Math.Max(box.Min.Y - 1, 0); y < box.Max.Y; y++) marks[Index(x, y, firstZ)..Index(x, y, box.Max.Z)].Fill(-1);
        }
    }

    // A coordinate that is not a number converts to 0, which leaves the box empty.
    private Vector3Int Cut(Vector3 point) =>
        new(Math.Clamp((int)point.X, 0, Size.X), Math.Clamp((int)point.Y, 0, Size.Y), Math.Clamp((int)point.Z, 0, Size.Z));
}
