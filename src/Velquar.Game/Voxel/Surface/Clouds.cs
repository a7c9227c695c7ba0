namespace Corvane.PlanetVorn;

/// <summary>
/// The cloud layer: four values per shell vertex (see <see cref="CloudRules"/>), which the shell's shader reads from uv channel 1.
/// The rules here are those of the main thread; the jobs write <see cref="cloudColours"/> themselves.
/// </summary>
public sealed class Clouds : Behaviour
{
    private const int UvChannel = 1;

    /// <summary>Distance from an impact at which a push has its nominal strength.</summary>
    private const float PushScale = 5;

    public Vector4[] cloudColours = [];
    public Earth? earth;

    /// <summary>Moved to each impact and turned to the planet's centre, so that its x and y lie along the ground.</summary>
    public Node impactPoint = null!;

    public Vector3 impactPointPos;

    private Quaternion _worldToMarker = Quaternion.Identity;

    /// <summary>Takes a world point into the marker's frame.</summary>
    internal Matrix4x4 WorldToMarker => Matrix4x4.Invert(impactPoint.LocalToWorld, out var inverse) ? inverse : Matrix4x4.Identity;

    public void InitialiseClouds(Earth shell)
    {
        earth = shell;
        cloudColours = new Vector4[shell.verts.Length];
    }

    public void SetImpactPoint(Vector3 point)
    {
        impactPoint.Position = point;
        impactPoint.LookAt(Vector3.Zero);
        impactPointPos = point;
        _worldToMarker = Quaternion.Inverse(impactPoint.Rotation);
    }

    public void UpdateVerts(float range, float minRange, int index, float distance, float damageAmount, float deltaTime)
    {
        ref var cloud = ref cloudColours[index];
        if (damageAmount < 0 && distance > minRange && distance < range) CloudRules.Settle(ref cloud, range, deltaTime, regrowth: 1);
        if (damageAmount <= SurfaceRules.HarmlessDamage || distance >= range + 2) return;

        CloudRules.Clear(ref cloud, distance, range + 1);
        CloudRules.Sway(ref cloud, FromImpact(index) / PushScale, (1 - distance / (range + 2)) * 0.25f * deltaTime);
    }

    public void UpdateVertsGauss(int index, float fade) => CloudRules.Gauss(ref cloudColours[index], FromImpact(index).Normalized(), fade);

    public void UpdateVertsShockwave(float range, int index, float distance, float deltaTime, float soften, float cloudOffset)
    {
        ref var cloud = ref cloudColours[index];
        CloudRules.Clear(ref cloud, distance, range);
        if (distance >= 1.5f * range || cloud.W >= 1 || cloudOffset == 0) return;

        var strength = (1 - distance / (range * cloudOffset)) * soften;
        CloudRules.Sway(ref cloud, FromImpact(index) / PushScale, strength * 0.2f * deltaTime);
    }

    public void UpdateColours() => earth?.surfaceMesh.SetUvs(UvChannel, cloudColours);

    public void CloudsReset()
    {
        Array.Clear(cloudColours);
        UpdateColours();
    }

    /// <summary>Whether more than half of the sky has lost cloud.</summary>
    public bool CloudSwayedForRemoval() => cloudColours.Count(cloud => cloud.W > 0) * 2 > cloudColours.Length;

    public int GetCloudVertsLength() => cloudColours.Length;

    public Node GetImpactPointTransform() => impactPoint;

    public Vector3 GetImpactPointPosition() => impactPointPos;

    private Vector3 FromImpact(int index) => _worldToMarker * (earth!.vertsWorldPos[index] - impactPointPos);
}
