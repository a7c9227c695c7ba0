namespace Corvane.Services;

/// <summary>Dresses the custom-texture planet in a picture that the player has chosen, or dropped on the window.</summary>
public sealed class PickerController : Behaviour
{
    private const int MaximumSize = 2048;
    private const long MostBytes = 64 << 20;
    private const long MostPixels = 64 << 20;

    /// <summary>A narrower picture would be stretched too far, and goes round twice.</summary>
    private const float LeastAspectToWrapOnce = 1.2f;

    internal Renderer _planetRenderer = null!;

    public static event Action? PictureShown;

    /// <summary>No dialog could be shown, so only a picture dropped on the window can be worn.</summary>
    public static event Action? PickerUnavailable;

    public static void ShowPicker() => PlatformServices.ImagePicker?.Show("Select Image");

    protected override void OnEnable()
    {
        PlatformServices.ImagePicker?.Picked += Wear;
        PlatformServices.ImagePicker?.Unavailable += Refused;
    }

    protected override void OnDisable()
    {
        PlatformServices.ImagePicker?.Picked -= Wear;
        PlatformServices.ImagePicker?.Unavailable -= Refused;
    }

    private static void Refused(string reason) => PickerUnavailable?.Invoke();

    private static Texture2D Read(string path)
    {
        // A device or a pipe has no length, and opening one could block for ever.
        if (new FileInfo(path).Length is 0 or > MostBytes) throw new InvalidDataException("The file is empty or too large.");

        var bytes = File.ReadAllBytes(path);
        var codec = Engine.Graphics.Images!;
        var (width, height) = codec.Measure(new MemoryStream(bytes)) ?? throw new InvalidDataException("It is no picture.");
        if ((long)width * height > MostPixels) throw new InvalidDataException("The picture is too large.");

        var scale = Math.Min(1, (double)MaximumSize / Math.Max(width, height));
        var picture = new Texture2D(Math.Max(1, (int)(width * scale)), Math.Max(1, (int)(height * scale)), TextureFormat.Srgba8);
        codec.Decode(new MemoryStream(bytes), picture);
        return picture;
    }

    private void Wear(string path)
    {
        if (PlanetController.currentPlanetStatic?.planetType != PlanetObject.PlanetType.CustomTexture) return;

        Log.Info($"Show Path: {path}");
        try
        {
            Wear(Read(path));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Log.Warning($"Failed to load texture url:{path} ({exception.Message})");
        }
    }

    private void Wear(Texture2D picture)
    {
        Log.Info("set texture");
        var material = _planetRenderer.Material;
        material.SetTexture("_Texture", picture);
        material.SetFloat("_Loaded", 1);
        material.SetFloat("_TileTexture", (float)picture.Width / picture.Height < LeastAspectToWrapOnce ? 2 : 1);
        PictureShown?.Invoke();
    }
}
