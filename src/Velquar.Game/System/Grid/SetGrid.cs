/*
 * Copies the grid's colour and numbers between the preferences and the global shader values. Apply
 * fills the shader from the source it is handed: the preferences on creation, the defaults on a
 * reset. SetGridPreferences goes the other way and reads the shader back, so it stores whatever
 * was last written there. Both must use the same keys, or a stored value is not found again.
 */
namespace Corvane.SystemVorn;

/// <summary>Owns the radial grid. Its look lives in global shader values during play, and in the preferences in between.</summary>
public sealed class SetGrid : Behaviour
{
    /// <summary>Each value is stored as "Grid" and its name, and is given to the shader as this and its name.</summary>
    public const string ShaderPrefix = "_RadialGrid";

    public const string ColourName = ShaderPrefix + "Colour";

    private const string KeyPrefix = "Grid";

    /// <summary>
    /// A row added here is loaded, stored and reset with the others; "Fade" becomes the key
    /// "GridFade" and the shader value "_RadialGridFade".
    /// </summary>
    private static readonly (string Name, float Default)[] Values =
        [("Lines", 40), ("LineWidth", 0.01f), ("RingDistance", 0.03f), ("RingWidth", 0.01f), ("Fade", 2000)];

    public static SetGrid? instance { get => Current.Value; set => Current.Value = value; }

    private static readonly SceneStatic<SetGrid> Current = new();

    internal Node gridObj = null!;
    internal Image? gridColourElement;
    /// <summary>
    /// The default colour, used on a reset and handed to the preferences as the fallback.
    /// </summary>
    internal Color gridColour;

    public void SetGridVisibility(bool visibility) => gridObj.SetActive(visibility);

    /// <summary>
    /// Also false while a parent is inactive, even after SetGridVisibility(true).
    /// </summary>
    public bool GetGridVisibility() => gridObj.ActiveInTree;

    public void SetGridPreferences()
    {
        var colour = ShaderValues.Globals.GetColor(ColourName);
        Preferences.SetFloat("GridColourR", colour.R);
        Preferences.SetFloat("GridColourG", colour.G);
        Preferences.SetFloat("GridColourB", colour.B);
        Preferences.SetFloat("GridColourA", colour.A);
        foreach (var (name, _) in Values) Preferences.SetFloat(KeyPrefix + name, ShaderValues.Globals.GetFloat(ShaderPrefix + name));
    }

    public void SetDefaults()
    {
        // Must run before the store below, which reads its values from the shader.
        Apply((_, fallback) => fallback);
        SetGridPreferences();
    }

    protected override void OnCreate()
    {
        instance = this;
        Apply(Preferences.GetFloat);
        SetGridVisibility(false);
    }


    private void Apply(Func<string, float, float> valueOf)
    {
        var colour = new Color(
            valueOf("GridColourR", gridColour.R), valueOf("GridColourG", gridColour.G),
            valueOf("GridColourB", gridColour.B), valueOf("GridColourA", gridColour.A));
        gridColourElement?.Color = colour;
        ShaderValues.Globals.SetColor(ColourName, colour);
        foreach (var (name, fallback) in Values) ShaderValues.Globals.SetFloat(ShaderPrefix + name, valueOf(KeyPrefix + name, fallback));
    }
}
