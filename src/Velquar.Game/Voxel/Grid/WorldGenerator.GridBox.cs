namespace Corvane.PlanetVorn;

// The protective box: three sliders size a part of the planet that weapons cannot touch.
public sealed partial class WorldGenerator
{
    /// <summary>The box is drawn this much smaller than it acts, and is off until it is larger than this.</summary>
    private const float GridMargin = 2;

    private const float ThinnestGridBox = 0.1f;

    public bool gridEnabled = true;
    public Vector3 gridSize = new(GridMargin);

    internal Slider?[] gridSliders = [];
    internal Node? _gridBox;

    public ProtectedBox Protection => gridEnabled ? new ProtectedBox(gridSize / 2) : default;

    /// <summary>The box as jobs see it, cut down to whole units.</summary>
    public ProtectedBox JobProtection => new(Vector3.Truncate(Protection.HalfSize));

    public void GridXUpdate(Slider slider) => SetGridAxis(0, slider);

    public void GridYUpdate(Slider slider) => SetGridAxis(1, slider);

    public void GridZUpdate(Slider slider) => SetGridAxis(2, slider);

    public float GetGridXSliderValue() => SliderValue(gridSize.X);

    public float GetGridYSliderValue() => SliderValue(gridSize.Y);

    public float GetGridZSliderValue() => SliderValue(gridSize.Z);

    public void GridAxisUpdate()
    {
        gridEnabled = gridSize.X > GridMargin || gridSize.Y > GridMargin || gridSize.Z > GridMargin;
        if (!_gridBox.Exists()) return;

        _gridBox.SetActive(gridEnabled);
        if (gridEnabled) _gridBox.LocalScale = Vector3.Max(gridSize - new Vector3(GridMargin), new Vector3(ThinnestGridBox));
    }

    private static float SliderValue(float size) => Maths.Approximately(size, 0) ? 0 : size / 2;

    private void SetGridAxis(int axis, Slider slider)
    {
        gridSize[axis] = slider.Value * 2;
        GridAxisUpdate();
    }

    private void ResetGrid()
    {
        if (gridSliders.Length < 3) return;

        for (var axis = 0; axis < 3; axis++)
        {
            var slider = gridSliders[axis];
            if (!slider.Exists()) return;

            slider.Value = 0;
            SetGridAxis(axis, slider);
        }
    }
}
