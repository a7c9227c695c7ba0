using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Corvane.PlanetVorn;

/// <summary>
/// Shows the shaders where rock is missing, so that the shell can open over a crater. The volume texture holds how far each voxel's
/// density has risen above the generated one, up to 1. It lies in memory as the grid does, so its u runs along z and its w along x.
/// </summary>
public sealed class RockVolume(WorldGenerator grid)
{
    private float[] _generated = [];
    private Texture3D? _removed;

    /// <summary>Starts on a new planet.</summary>
    public void Reset()
    {
        _generated = [.. grid.density];
        _removed = grid.totalSize == 0
            ? null
            : new Texture3D(grid.sizeZ, grid.sizeY, grid.sizeX, TextureFormat.R8) { Name = "Removed Rock", Wrap = TextureWrap.Clamp };

        var globals = ShaderValues.Globals;
        globals.SetTexture("_RemovedRock", _removed);
        globals.SetVector("_RockSize", new Vector3(grid.sizeZ, grid.sizeY, grid.sizeX));
        globals.SetFloat("_RockCurve", grid.currentPlanet.curved ? 1 : 0);
        globals.SetFloat("_CrackWave", 0);
    }

    /// <summary>Lets the crack times take effect. Until then they lie in a future that an idle planet would reach.</summary>
    public void StartCrackWave() => ShaderValues.Globals.SetFloat("_CrackWave", 1);

    /// <summary>Publishes the three rows that take a point in the world to a place in the texture.</summary>
    public void Place(Node chunk)
    {
        var toTexture = chunk.WorldToLocal
            * Matrix4x4.CreateTranslation(grid.offset + new Vector3(0.5f))
            * Matrix4x4.CreateScale(Vector3.One / grid.voxelGridDimensions);
        var rows = Matrix4x4.Transpose(toTexture);
        ShaderValues.Globals.SetVector("_RockU", rows.Z);
        ShaderValues.Globals.SetVector("_RockV", rows.Y);
        ShaderValues.Globals.SetVector("_RockW", rows.X);
    }

    /// <summary>Brings the texture up to date with the grid.</summary>
    public void Refresh()
    {
        if (_removed is null || !grid.HasRock) return;

        var texels = _removed.EditBytes();
        var now = MemoryMarshal.Cast<float, Vector128<float>>(grid.density.AsSpan());
        var before = MemoryMarshal.Cast<float, Vector128<float>>(_generated.AsSpan());
        var blocks = MemoryMarshal.Cast<byte, Vector128<byte>>(texels);
        for (var block = 0; block < blocks.Length; block++)
        {
            var i = block * 4;
            blocks[block] = Vector128.Narrow(
                Vector128.Narrow(Level(now[i] - before[i]), Level(now[i + 1] - before[i + 1])),
                Vector128.Narrow(Level(now[i + 2] - before[i + 2]), Level(now[i + 3] - before[i + 3])));
        }

        for (var voxel = blocks.Length * Vector128<byte>.Count; voxel < texels.Length; voxel++)
        {
            texels[voxel] = (byte)(Maths.Clamp01(grid.density[voxel] - _generated[voxel]) * byte.MaxValue);
        }
    }

    private static Vector128<uint> Level(Vector128<float> rise) =>
        Vector128.ConvertToInt32Native(Vector128.ClampNative(rise, Vector128<float>.Zero, Vector128<float>.One) * byte.MaxValue).AsUInt32();
}
