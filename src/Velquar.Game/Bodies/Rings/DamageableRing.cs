namespace Corvane.PlanetVorn;

/// <summary>
/// A flat ring that hits scorch and hole. Its damage texture has one texel to each unit of the renderer's own x-z plane, with scorch
/// in red and loss in blue.
/// </summary>
public abstract class DamageableRing : Behaviour
{
    /// <summary>Texels from the centre of the texture to its edge.</summary>
    public const int Reach = 64;

    private const int Size = 2 * Reach;
    private const string DensityProperty = "_Density";

    /// <summary>Losing this many texels leaves nothing of the ring.</summary>
    private const float TexelsPerDensity = 1500;

    private const float LossRate = 5;
    private const float LeastDensityWithDebris = 0.4f;

    private static readonly Vector3 ImpactShift = new(1, 0, 1);

    /// <summary>How much of the ring is left, from 1 to 0.</summary>
    public float density = 1;

    internal MeshRenderer _renderer = null!;

    /// <summary>The debris that a cut throws.</summary>
    internal ParticleEmitter? ringBits;

    /// <summary>Scorch and loss, finer than the texture holds them, so that the smallest hits add up.</summary>
    [NotCopied] private Vector2[]? _damage;

    /// <summary>A triangle for each texel that the last hit cut, for the debris to fly from.</summary>
    [NotCopied] private Mesh? mesh;

    [field: NotCopied]
    public Texture2D? damageTexture { get; private set; }

    /// <param name="bounds">The inner and the outer radius, in texels.</param>
    public void InitialiseRing(Vector2 bounds)
    {
        _damage = new Vector2[Size * Size];
        mesh = new Mesh("Ring Debris");
        damageTexture = new Texture2D(Size, Size) { Name = "Ring Damage", Wrap = TextureWrap.Clamp };
        for (var texel = 0; texel < _damage.Length; texel++)
        {
            var radius = (PointOf(texel) - new Vector3(0.5f, 0, 0.5f)).Length();
            Wear(texel, scorch: 0, loss: radius > bounds.X && radius < bounds.Y ? 0 : 1);
        }

        _renderer.Material.SetTexture("_Damage", damageTexture);
    }

    /// <summary>Cuts the ring within a range of an impact, in texels, and scorches it twice as far.</summary>
    public void DamageRing(Vector3 hitObject, Vector3 impactPosition, float range, float damageIntensity)
    {
        if (mesh is null) return;

        var impact = impactPosition + ImpactShift;
        var facing = Quaternion.LookRotation(impact - hitObject);
        var centre = _renderer.Node.InverseTransformPoint(impact) with { Y = 0 };
        var strength = Time.Delta * damageIntensity;
        var lost = 0f;

        mesh.Clear();
        foreach (var (i, _, j) in TexelsAround(centre, 2 * range))
        {
            var texel = i + Size * j;
            var distance = Vector3.Distance(PointOf(texel), centre);
            if (distance >= 2 * range) continue;

            var loss = Wear(texel, strength * (1 - distance / (2 * range)), strength * LossRate * MathF.Max(1 - distance / range, 0));
            if (loss > 0) AddDebrisTriangle(_renderer.Node.TransformPoint(PointOf(texel)), facing);
            lost += loss;
        }

        if (lost <= 1) return;

        if (density > LeastDensityWithDebris) ThrowDebris();
        ChangeDensity(lost / TexelsPerDensity);
    }

    /// <summary>Cuts the ring wherever it lies on the line of a shot, however far away.</summary>
    public void DamageRingGauss(Vector3 impactPosition, Vector3 gaussPoint, float maxDistance)
    {
        if (_damage is null) return;

        var along = (impactPosition - gaussPoint).Normalized();
        var toWorld = _renderer.Node.LocalToWorld;
        var lost = 0f;
        for (var texel = 0; texel < _damage.Length; texel++)
        {
            var back = (gaussPoint - Vector3.Transform(PointOf(texel), toWorld)).Normalized();
            var cut = Maths.Clamp01((Vector3.Dot(back, along) + 0.9999f) * -10000);
            if (cut > 0) lost += Wear(texel, cut, cut);
        }

        ChangeDensity(lost / TexelsPerDensity);
    }

    public void ChangeDensity(float densityValue) => density = MathF.Max(0, density - densityValue);

    protected override void OnLateFrame() => UpdateDensity();

    private static Vector3 PointOf(int texel) => new(Reach - texel % Size, 0, Reach - texel / Size);

    private static GridBox TexelsAround(Vector3 point, float radius) =>
        new VoxelLayout(new Vector3Int(Size, 1, Size)).Around(new Vector3(Reach, 0, Reach) - point, radius + 1);

    /// <summary>Returns how much more of the texel is gone.</summary>
    private float Wear(int texel, float scorch, float loss)
    {
        var before = _damage![texel];
        var after = _damage[texel] = Vector2.Clamp(before + new Vector2(scorch, loss), Vector2.Zero, Vector2.One);
        damageTexture!.SetPixel(texel % Size, texel / Size, new Color(after.X, 0, after.Y));
        return after.Y - before.Y;
    }

    private void AddDebrisTriangle(Vector3 at, Quaternion facing)
    {
        var (up, right) = (facing * Vector3.Up, facing * Vector3.Right);
        mesh!.AddTriangle(Corner(at + up), Corner(at - right), Corner(at + right));

        int Corner(Vector3 point) => mesh!.AddVertex(ringBits?.Node.InverseTransformPoint(point) ?? point, Color.White, Vector4.Zero);
    }

    private void ThrowDebris()
    {
        if (ringBits is null) return;

        mesh!.RecalculateNormals();
        ringBits.Shape.UseMesh(mesh);
        ringBits.Play();
    }

    private void UpdateDensity()
    {
        var material = _renderer.Material;
        material.SetFloat(DensityProperty, Maths.Lerp(material.GetFloat(DensityProperty), density, Time.Delta));
    }
}
