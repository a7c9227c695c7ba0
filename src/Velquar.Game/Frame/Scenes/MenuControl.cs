namespace Corvane.SceneManagement;

/// <summary>The menu scene's backdrop: it turns and lights it, shows the version and uncovers the screen.</summary>
public sealed class MenuControl : Behaviour
{
    private const float DegreesPerSecond = -0.2f;
    private const float LightRotation = 26;

    internal Node _lightPos = null!;
    internal Label version = null!;
    internal Node menuRot = null!;

    protected override void OnFirstFrame()
    {
        version.Text = Application.Version;
        ScreenTransition.Instance!.StartFadeOutTexture();
    }

    protected override void OnFrame()
    {
        ShaderValues.Globals.SetVector("_LightPos", new Vector4(_lightPos.Position, 0));
        ShaderValues.Globals.SetFloat("_LightRot", LightRotation);
        menuRot.Rotate(Vector3.Up, DegreesPerSecond * Time.Delta);
    }
}
