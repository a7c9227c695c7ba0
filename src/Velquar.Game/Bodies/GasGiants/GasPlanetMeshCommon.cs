using static Corvane.PlanetVorn.PlanetObject;

namespace Corvane.PlanetVorn;

/// <summary>The life of a gas body: when it is rebuilt, how it shrinks as carved gas flows back, and how it ends.</summary>
public sealed class GasPlanetMeshCommon(IMeshBase planetMesh, GasGiant gasGiant)
{
    /// <summary>Healing this many grid points for a second costs the body about its whole size.</summary>
    private const float PointSecondsPerScale = 75000;

    /// <summary>At this scale gas stops flowing back, and a star explodes.</summary>
    private const float SpentScale = 0.7f;

    private const float OceanEndScale = 0.35f;
    private const float FrozenTimeScale = 0.1f;

    /// <summary>The body is being rebuilt, on every second frame.</summary>
    public bool chunkDamaged;

    /// <summary>The seconds for which the impact texture still eases.</summary>
    public float textureTime;

    private float deltaTime;
    private bool _waitFrame;

    public bool IsRegenerating { get; private set; } = true;

    /// <summary>Whether carved gas flows back. Under a shield that is up to its power source.</summary>
    public bool FlowsBack => PlanetController.HasPlanetShield ? PlanetController.HasPowerSource : IsRegenerating;

    private float Scale
    {
        get => gasGiant.Node.LocalScale.X;
        set => gasGiant.Node.LocalScale = new Vector3(value);
    }

    public void MarkDamaged() => (chunkDamaged, textureTime) = (true, 1);

    public void OnLateFrame()
    {
        deltaTime = Time.Delta;
        if (planetMesh.updateChunk)
        {
            planetMesh.updateChunk = false;
            planetMesh.CreateMeshData();
            return;
        }

        if (!chunkDamaged) return;

        _waitFrame = !_waitFrame;
        if (!_waitFrame || Time.Scale < FrozenTimeScale) return;

        planetMesh.CreateMeshData();
        if (gasGiant.Impacts is not { } impacts || textureTime <= 0) return;

        impacts.UpdateTexture();
        textureTime -= deltaTime;
    }

    /// <summary>Follows a build, in which gas flowed back at so many grid points.</summary>
    public void UpdateMassAndScale(int updatedDensity)
    {
        if (updatedDensity > 0 && FlowsBack) Shrink(updatedDensity);
        else chunkDamaged = false;

        planetMesh.mass = gasGiant.Node.Active ? AdjustMassBasedOnScale(planetMesh.mass) : 0;
    }

    /// <summary>Regrows the body for a repair of so many grid points.</summary>
    public void UpdateScale(float localScaleX, int updatedDensity)
    {
        Scale = MathF.Min(Scale + Rounded(Time.Delta / PointSecondsPerScale * updatedDensity * localScaleX), gasGiant.Planet.scale);
        if (Scale > SpentScale) IsRegenerating = true;
    }

    public float AdjustMassBasedOnScale(float mass) => mass * (Scale / gasGiant.Planet.scale);

    /// <summary>A scratch costs nothing.</summary>
    private static float Rounded(float growth) => (float)Math.Round(growth, 4);

    private void Shrink(int points)
    {
        var loss = Rounded(deltaTime / PointSecondsPerScale * points * Scale * gasGiant.Planet.healingSpeed);
        Scale -= loss;
        if (Scale <= (gasGiant.IsOcean ? OceanEndScale : SpentScale)) End();

        if (gasGiant.Planet.planetType == PlanetType.GasRing) GasGiant.ringStatic?.ChangeDensity(loss);
        if (gasGiant.IsStar) gasGiant._flares.Fade(Scale);
        CameraController.zoomValue = Scale;
    }

    private void End()
    {
        IsRegenerating = false;
        if (gasGiant.IsStar) gasGiant.starExplode.Instantiate().OnSpawn(Vector3.Zero);
        if (!gasGiant.IsOcean) return;

        gasGiant.Node.SetActive(false);
        gasGiant.waterSplash.Instantiate(Vector3.Zero, Quaternion.Identity);
    }
}
