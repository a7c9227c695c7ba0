using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Corvane.PlanetVorn;

/// <summary>
/// The marks that hits leave on a gas body, one texel to a grid point. Red and green push its clouds apart, and blue is the heart of
/// a hit. Hits write the target colours, and the texture eases after them.
/// </summary>
public sealed class ImpactTexture
{
    public const string Property = "ImpactTexture";

    private const int Size = 32;

    /// <summary>A mark of less than this radius shears the clouds. A larger one tears them open.</summary>
    private const float SmallMark = 5;

    private const float EaseRate = 4;

    private static readonly VoxelLayout Texels = new(new Vector3Int(Size, Size, Size));

    private readonly Vector4[] coloursArray = new Vector4[Texels.Count];
    private readonly Vector4[] coloursArray2 = new Vector4[Texels.Count];

    public Texture3D texture { get; } = new(Size, Size, Size) { Name = "Impacts", Wrap = TextureWrap.Clamp };

    /// <summary>The colour that a texel is heading for.</summary>
    public ref Vector4 this[Vector3Int texel] => ref coloursArray[texel.X + Size * (texel.Y + Size * texel.Z)];

    /// <summary>Marks a ball of twice the range about a point in grid coordinates. A negative amplitude wipes marks instead.</summary>
    public void Damage3DTexture(Vector3 impactPos, float range, float amplitude, bool withHeart)
    {
        var radius = 2 * range;
        foreach (var texel in Texels.Around(impactPos, radius + 1))
        {
            var closeness = 1 - Vector3.Distance(impactPos, texel) / radius;
            if (!(closeness > 0)) continue;

            ref var colour = ref this[texel];
            var marks = new Vector2(colour.X, colour.Y);
            marks = amplitude < 0 ? marks - new Vector2(closeness / 2) : marks / 2 + Push(radius, texel.Y > impactPos.Y) * closeness;

            var heart = amplitude < 0 || !withHeart ? 0 : closeness > 1 / 3f ? MathF.Min(colour.Z / 2 + closeness, 1) : colour.Z;
            colour = new Vector4(Vector2.Clamp(marks, Vector2.Zero, Vector2.One), heart, 1);
        }
    }

    /// <summary>One step of the shown colours toward their targets.</summary>
    public void UpdateTexture()
    {
        var share = MathF.Min(EaseRate * Time.Delta, 1);
        var bytes = MemoryMarshal.Cast<byte, Vector128<byte>>(texture.EditBytes());
        for (var block = 0; block < bytes.Length; block++)
        {
            var i = block * 4;
            bytes[block] = Vector128.Narrow(
                Vector128.Narrow(Ease(i, share), Ease(i + 1, share)), Vector128.Narrow(Ease(i + 2, share), Ease(i + 3, share)));
        }
    }

    private static Vector2 Push(float radius, bool above) => radius >= SmallMark ? new(2, -1) : above ? new(1, -1) : new(-1, 1);

    private Vector128<uint> Ease(int texel, float share)
    {
        var shown = coloursArray2[texel] = Vector4.Lerp(coloursArray2[texel], coloursArray[texel], share);
        return Vector128.ConvertToInt32Native((shown * byte.MaxValue).AsVector128()).AsUInt32();
    }
}
