namespace Corvane.SystemVorn;

// Marks live in the vertex colours: red is how strongly a spot is marked, and blue its temperature from -1 to 1.
public sealed partial class Body
{
    private const float LargeScale = 5;
    private const float BurnUpSum = 3000;
    private const float BurnUpAttack = 500;
    private const float StarlightLimit = 0.1f;
    private const float range = 100;

    public float surfaceTemperature;

    private Mesh _sharedMesh = null!;
    private Vector3 tempPos;
    private float tempAmount;
    private float overallAttackTemp;

    /// <summary>The star's warming or cooling that last changed nothing, and so need not be applied again.</summary>
    private float _settledAt;

    /// <summary>Its own mesh. There is none until it is first marked, since most bodies never are.</summary>
    public Mesh? mesh { get; private set; }

    /// <summary>One for each vertex, or none on a body that was never marked.</summary>
    public Color[] GetColours() => mesh?.Colors.ToArray() ?? [];

    /// <summary>Colours made for another mesh are ignored.</summary>
    public void SetColours(ReadOnlySpan<Color> colours)
    {
        if (colours.Length == _sharedMesh.VertexCount) colours.CopyTo(EditColours());
    }

    /// <summary>Heals every mark. The mesh that is drawn says nothing of the marks: from far away it is a coarse one.</summary>
    public void ClearColours()
    {
        if (mesh != null) EditColours().Clear();
    }

    /// <summary>Heats (<paramref name="temp"/> above 0) or cools a spot, which widens for as long as the source is held on it.</summary>
    public void ChangeTemperature(float temp, Vector3 pos, float intensity)
    {
        if (_destroyed) return;

        var moved = Vector3.Distance(tempPos, pos);
        tempAmount = moved < 1 ? MathF.Max(tempAmount + (1 - moved) * Time.Delta * intensity, 0) : 0;
        tempPos = pos;

        var scale = Node.LocalScale.X;
        var isLarge = scale >= LargeScale;
        overallAttackTemp = isLarge ? (overallAttackTemp + temp * intensity) / scale : overallAttackTemp + temp * intensity / scale;

        var heat = HeatSpot(pos, tempAmount + 1, temp > 0 ? 1 : -1) * (isLarge ? 1 : scale * 0.1f);
        if (heat > BurnUpSum || overallAttackTemp > BurnUpAttack) DestroyBody();
    }

    public void DamageBody(Vector3 pos, float range)
    {
        var colours = EditColours();
        for (var i = 0; i < colours.Length; i++)
        {
            var distance = DistanceToVertex(i, pos);
            if (distance >= range) continue;

            colours[i].R = MathF.Max(colours[i].R, 1 - distance / range);
            colours[i].B = MathF.Max(colours[i].B, 1 - distance / range);
        }
    }

    protected override void OnLateFrame()
    {
        CalculateSurfaceTemperature();
        if (surfaceTemperature > SystemController.MaxTemperature) ChangeTotalTemperature(StarlightLimit);
        else if (surfaceTemperature < SystemController.MinTemperature) ChangeTotalTemperature(-StarlightLimit);
    }

    /// <summary>Returns the temperatures of all vertices added up.</summary>
    private float HeatSpot(Vector3 centre, float radius, float sign)
    {
        var colours = EditColours();
        var sum = 0f;
        for (var i = 0; i < colours.Length; i++)
        {
            var strength = 1 - DistanceToVertex(i, centre) / radius;
            if (strength > 0)
            {
                colours[i].R = MathF.Max(colours[i].R, strength);
                colours[i].B = Maths.Clamp(colours[i].B + strength * sign, -1, 1);
            }

            sum += colours[i].B;
        }

        return sum;
    }

    private void CalculateSurfaceTemperature()
    {
        if (IsStar || IsBlackHole || thisPlanetObject == null || SystemController.starOrbital.OrNull() is not { } star) return;

        // Nothing past the far side of the star can be the first thing that the ray meets of it, and a ray without an end would
        // search all the space behind the star as well.
        var ray = new Ray(Node.Position, star.Node.Position - Node.Position);
        var reach = star.Get<Collider>() is { } collider
            ? Vector3.Distance(Node.Position, star.Node.Position) + collider.Bounds.Extents.Length()
            : float.PositiveInfinity;
        if (!Physics.Raycast(ray, out var hit, reach, SystemController.controller!.starLayerMask, Triggers.Ignore)) return;

        var distance = MathF.Max(hit.Distance, 0.0001f);
        var density = thisPlanetObject.defaultDensity * 0.0001f;
        var temperature = star.effectiveTemperature;
        surfaceTemperature = distance < temperature ? temperature / density / distance : (distance - temperature) * density / -3;
    }

    private void ChangeTotalTemperature(float temp)
    {
        if (_destroyed || _settledAt == temp) return;

        var colours = EditColours();
        var centre = Node.Position;
        var changed = false;
        for (var i = 0; i < colours.Length; i++)
        {
            var distance = DistanceToVertex(i, centre);
            if (distance >= range) continue;

            var before = colours[i];
            var step = 1 - distance / (range + tempAmount);
            colours[i].R = MathF.Max(before.R, 1 - (distance / range + tempAmount));
            colours[i].B = temp > 0 ? MathF.Min(before.B + step, StarlightLimit) : MathF.Max(before.B - step, -StarlightLimit);
            changed |= colours[i].B != before.B;
        }

        if (!changed) _settledAt = temp;
    }

    private float DistanceToVertex(int index, Vector3 point) =>
        Vector3.Distance(Vector3.Transform(_sharedMesh.Vertices[index], Node.LocalToWorld), point);

    private Span<Color> EditColours()
    {
        _settledAt = 0;
        mesh ??= meshRenderer.Mesh = _sharedMesh.Clone();
        return mesh.EditColors();
    }
}
