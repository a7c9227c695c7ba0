/*
 * Remembers the force field's starting strengths in OnCreate and sets them anew, multiplied by the
 * time scale, at each change announced while it is enabled.
 */
namespace Corvane.SystemVorn;

/// <summary>Scales a particle force field with the time scale that it is told of.</summary>
public sealed class OrbitaParticleForcefield : Behaviour
{
    private ForceField forcefield = null!;
    private float gravityConstant;
    private float rotationAttractionConstant;
    private float rotationSpeedConstant;

    public void OnTimeScaleChange(float timescale)
    {
        // Multiplies the remembered value, not the current one, so changes do not pile up: a scale
        // of 2 followed by 0.5 gives half the starting strength, not all of it.
        forcefield.Gravity = gravityConstant * timescale;
        forcefield.RotationAttraction = rotationAttractionConstant * timescale;
        forcefield.RotationSpeed = rotationSpeedConstant * timescale;
    }

    protected override void OnCreate()
    {
        forcefield = Node.Require<ForceField>();
        gravityConstant = forcefield.Gravity;
        rotationAttractionConstant = forcefield.RotationAttraction;
        rotationSpeedConstant = forcefield.RotationSpeed;
    }

    protected override void OnEnable() => OrbitalGameController.onTimeScaleChange += OnTimeScaleChange;

    protected override void OnDisable() => OrbitalGameController.onTimeScaleChange -= OnTimeScaleChange;
}
