/*
 * Steps the range and intensity of one selected generator and shows them on two labels. The
 * selection has to be set before OpenPanel, which otherwise does nothing, and closing or
 * destroying drops it. The panel keeps no copy of the values: each step reads the generator,
 * clamps the result and writes it back, and ShowValues reads it again.
 */
using System.Globalization;

namespace Corvane.SystemVorn;

/// <summary>The panel on which a generator's range and intensity are stepped, and on which it is reset or destroyed.</summary>
public sealed class UIGravityWaveGeneratorCustomisation : Behaviour
{
    public const float MIN_RANGE = 1, MAX_RANGE = 2000;
    public const float MIN_INTENSITY = 0.01f, MAX_INTENSITY = 1000;

    internal WindowTween _waveGeneratorTween = null!;
    internal Label _rangeInput = null!;
    internal Label _intensityInput = null!;
    internal float _rangeIncrementStep = 100;
    internal float _intensityIncrementStep = 0.01f;

    /// <summary>How fast the intensity step grows for each second that its button is held.</summary>
    internal float _intensityMultiplier = 300;

    private GravityWaveGenerator? _selectedGravityWaveGenerator;
    private float _intensityButtonHeldDownTime;

    public static UIGravityWaveGeneratorCustomisation? Instance { get => Current.Value; private set => Current.Value = value; }

    private static readonly SceneStatic<UIGravityWaveGeneratorCustomisation> Current = new();

    public bool HasSelectedGravityWaveGenerator => Selected != null;

    /// <summary>
    /// Reads of the selection go through here, so that null tests see what OrNull gives and not the
    /// raw field.
    /// </summary>
    private GravityWaveGenerator? Selected => _selectedGravityWaveGenerator.OrNull();

    public void SetSelectedGravityWaveGenerator(GravityWaveGenerator? generator) => _selectedGravityWaveGenerator = generator;

    public void ClearSelectedGravityWaveGenerator() => _selectedGravityWaveGenerator = null;

    public void OpenPanel()
    {
        if (Selected == null) return;

        ShowValues();
        _waveGeneratorTween.TriggerReactiveTransition(close: false);
    }

    public void ClosePlanel()
    {
        _waveGeneratorTween.TriggerReactiveTransition(close: true);
        // The camera call still needs the selection, so it is cleared only afterwards.
        OrbitalCamera.instance!.SetFollowTarget(Selected?.Node, follow: false);
        ClearSelectedGravityWaveGenerator();
    }

    public void DestroySelectedGravityWaveGenerator()
    {
        Selected?.Node.Destroy();
        ClearSelectedGravityWaveGenerator();
    }

    public void ResetGravityWaveGenerator()
    {
        Selected?.ResetModification();
        ShowValues();
    }

    protected override void OnCreate() => Instance = this;


    protected override void OnEnable() => SystemController.onClearSolarSystemHandlerE += ClosePlanel;

    protected override void OnDisable() => SystemController.onClearSolarSystemHandlerE -= ClosePlanel;

    protected override void OnFrame()
    {
        // The hold is timed from each new press, so the step starts small again.
        if (Input.WasPressed(MouseButton.Left)) _intensityButtonHeldDownTime = 0;
    }

    public void StepRange(int direction)
    {
        // The clamp can shift later steps: with a step of 100, going down from 100 gives 1, and
        // going up again gives 101.
        Selected?.SetRange(Maths.Clamp(Selected.Range + direction * _rangeIncrementStep, MIN_RANGE, MAX_RANGE));
        ShowValues();
    }

    public void StepIntensity(int direction)
    {
        if (Input.IsHeld(MouseButton.Left)) _intensityButtonHeldDownTime += Time.UnscaledDelta;

        // With the default values the step is 0.01 at first, 0.01 * 300 = 3 after one second of
        // holding and 6 after two. The floor of 1 keeps a short click from stepping by nothing.
        var step = _intensityIncrementStep * MathF.Max(1, _intensityMultiplier * _intensityButtonHeldDownTime);
        // Rounding to hundredths keeps the value equal to what the label shows. The clamp comes
        // last, so a step down from 0.01 gives 0 and then 0.01 again.
        Selected?.SetIntensity(Maths.Clamp(MathF.Round(Selected.Intensity + direction * step, 2), MIN_INTENSITY, MAX_INTENSITY));
        ShowValues();
    }

    private void ShowValues()
    {
        if (Selected == null) return;

        _rangeInput.Text = Selected.Range.ToString("0", CultureInfo.InvariantCulture);
        _intensityInput.Text = Selected.Intensity.ToString("N2", CultureInfo.InvariantCulture);
    }
}
