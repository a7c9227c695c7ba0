/*
 * Checks a clean tap's grid point against the generators in InstanceList, then instantiates the
 * prefab there and reports the use.
 */
namespace Corvane.SystemVorn.InputType;

/// <summary>Places a gravity-wave generator, unless another stands right there.</summary>
public sealed class GravityWaveGeneratorInputType : InputTypeBase
{
    private const float LeastSpacing = 10;

    internal GravityWaveGenerator _gravityWaveGeneratorPrefab = null!;

    public override OrbitalInput.InputType InputType => OrbitalInput.InputType.GravityWaveGenerator;

    public override void UseInput()
    {
        if (!TappedGrid || !CanPlaceGenerator(_raycastHit)) return;

        _gravityWaveGeneratorPrefab.Instantiate(_raycastHit, Quaternion.Identity);
        ReportUse("weaponGravityWaveGeneratorSystemVorn");
    }

    /// <summary>
    /// An empty list passes, so the first generator is never refused for spacing. A distance of
    /// exactly 10 is allowed; 9.9 is not.
    /// </summary>
    private static bool CanPlaceGenerator(Vector3 point) =>
        GravityWaveGenerator.InstanceList.TrueForAll(other => Vector3.Distance(other.Node.Position, point) >= LeastSpacing);
}
