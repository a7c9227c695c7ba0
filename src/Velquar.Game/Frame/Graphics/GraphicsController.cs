/*
 * Turns a quality level, or the player's own values, into RenderSettings, and keeps both in
 * Preferences. On the first frame LoadGraphicsSettings picks the path: without readable settings
 * the device's memory decides the level, custom values are applied one by one, and otherwise the
 * stored level goes to SetLevel. SetLevel clamps the level, and SetRendering then applies it,
 * saves and notifies. The methods ending in Updated apply what GraphicsSettings already holds, so
 * a new value must be written there before they are called.
 */
using System.Text.Json;

namespace Corvane.Graphics;

/// <summary>Chooses, applies and stores the graphics quality: one of four levels, or the player's own settings.</summary>
[ExecutionOrder(StartOrder.Services)]
public sealed partial class GraphicsController : Behaviour
{
    private const string SettingsKey = "GraphicsSettings";
    /// <summary>
    /// Holds the quality level, not a screen size.
    /// </summary>
    private const string LevelKey = "Resolution";
    private const string VersionKey = "Version";
    private const int FullMaterialsShaderLevel = 35;
    private const int OldestShaderLevel = 30;

    public static int _graphicsLevel = 1;

    /// <summary>Whether the device runs the full materials instead of their fallbacks.</summary>
    public static bool _GLES3 = true;

    public static bool _GLES2;

    /// <summary>
    /// Bounds both the quality level and the render scale level, so with 3 each runs from 0 to 3.
    /// </summary>
    internal int _maximumGraphicsLevel = 3;

    public delegate void GraphicsChangedHandler(int level);

    public delegate void BloomSettingsChangedHandler();

    public static event GraphicsChangedHandler? onGraphicsChangedE;

    /// <summary>
    /// Raised here only when a scene has loaded; BloomUpdated reaches listeners through
    /// onGraphicsChangedE instead.
    /// </summary>
    public static event BloomSettingsChangedHandler? onBloomSettingChangedE;

    /// <summary>
    /// Loading and the defaults replace the whole object, so a reference kept from before goes
    /// stale.
    /// </summary>
    public static GraphicsSettings GraphicsSettings { get; private set; } = new();

    public static int graphicsLevel => _graphicsLevel;

    /// <summary>
    /// Level 0 renders at half size, 1 and 2 at three quarters, 3 at full size.
    /// </summary>
    public static float RenderScaleOf(int level) => level switch { <= 0 => 0.5f, < 3 => 0.75f, _ => 1 };

    /// <summary>
    /// Does not wrap round: at level 3 the request for 4 is clamped back to 3.
    /// </summary>
    public void NextGraphicsSetting() => ChooseLevel(_graphicsLevel + 1);

    public void PreviousGraphicsSetting() => ChooseLevel(_graphicsLevel - 1);

    /// <summary>The player's choice of a level, which ends custom settings.</summary>
    public void ChooseLevel(int level)
    {
        // Has to come before SetLevel, which saves the settings; otherwise the old flag would be
        // stored and rule the next start.
        GraphicsSettings.UseCustomSettings = false;
        SetLevel(level);
    }

    public void BloomUpdated()
    {
        EnableBloom(GraphicsSettings.BloomEnabled);
        SaveGraphicsSettings();
    }

    public void AntiAliasingUpdated()
    {
        SetAntiAliasing(GraphicsSettings.MsaaSampleCount);
        SaveGraphicsSettings();
    }

    public void RenderScaleResolutionUpdated()
    {
        // The clamped value is written back, because SetRenderScaleResolution ignores a level
        // above the maximum, yet the save would still store it.
        GraphicsSettings.RenderScaleResolutionLevel = Math.Clamp(GraphicsSettings.RenderScaleResolutionLevel, 0, _maximumGraphicsLevel);
        SetRenderScaleResolution(GraphicsSettings.RenderScaleResolutionLevel);
        SaveGraphicsSettings();
    }

    public void TargetFramesPerSecondUpdated()
    {
        RenderSettings.TargetFrameRate = GraphicsSettings.TargetFramesPerSecond;
        SaveGraphicsSettings();
    }

    /// <summary>Only the time scale: pitch and the physics step stay as they are.</summary>
    public void SetSlowMo(bool timeSlowed) => Time.Scale = timeSlowed ? 0.2f : 1;

    /// <summary>
    /// Switching bloom off leaves HDR as it is, since the |= below can only turn it on.
    /// </summary>
    public void EnableBloom(bool enable)
    {
        RenderSettings.Bloom = enable;

        // Bloom is made of light brighter than white, so at the lowest level the switch would do nothing without this.
        RenderSettings.Hdr |= enable;
    }

    public void SetRenderScaleResolution(int renderScaleResolutionLevel)
    {
        if (renderScaleResolutionLevel <= _maximumGraphicsLevel) RenderSettings.RenderScale = RenderScaleOf(renderScaleResolutionLevel);
    }

    /// <summary>The renderer lowers the count to what the device has.</summary>
    public void SetAntiAliasing(int antiAliasingSampleCount) => RenderSettings.MultisampleCount = antiAliasingSampleCount;

    /// <summary>
    /// Also stores the answer in _GLES2, which this class sets nowhere else. Shader level 29 gives
    /// true, 30 gives false.
    /// </summary>
    public bool IsGLES2() => _GLES2 = Device.ShaderLevel < OldestShaderLevel;

    /// <summary>
    /// Bypasses ChooseLevel, so UseCustomSettings keeps its value. At level 0 the level stays, but
    /// is applied and saved again.
    /// </summary>
    public void OnLowMemory() => SetLevel(_graphicsLevel - 1);

    public void LoadGraphicsSettings()
    {
        if (ReadStoredSettings() is not { } stored)
        {
            SetDefaultGraphicsSettings();
            return;
        }

        GraphicsSettings = stored;
        // Applied before the paths part, because a quality level does not set the sample count.
        SetAntiAliasing(stored.MsaaSampleCount);
        if (!stored.UseCustomSettings)
        {
            SetLevel(Preferences.GetInt(LevelKey));
            return;
        }

        // From here on the stored level is not read, and _graphicsLevel keeps the value it had.
        RenderSettings.TargetFrameRate = stored.TargetFramesPerSecond;
        EnableBloom(stored.BloomEnabled);
        SetRenderScaleResolution(stored.RenderScaleResolutionLevel);
    }

    public void SetDefaultGraphicsSettings()
    {
        GraphicsSettings = new GraphicsSettings();
        SetAntiAliasing(GraphicsSettings.MsaaSampleCount);
        // The bounds differ: 4096 gives level 3, but exactly 2048 gives 1 and exactly 1024 gives
        // 0. SetLevel also saves, so the next start finds settings.
        SetLevel(Device.MemoryMegabytes switch { >= 4096 => 3, > 2048 => 2, > 1024 => 1, _ => 0 });
    }

    /// <summary>Applies the level and saves it. Listeners hear of it twice.</summary>
    public void SetRendering()
    {
        GraphicsSettings.RenderScaleResolutionLevel = _graphicsLevel;
        SetRenderScaleResolution(_graphicsLevel);
        Preferences.SetInt(LevelKey, _graphicsLevel);

        // HDR must be assigned before EnableBloom, which may only add to it. Level 0 has neither,
        // level 1 has HDR alone, levels 2 and 3 have both.
        RenderSettings.Hdr = _graphicsLevel > 0;
        EnableBloom(GraphicsSettings.BloomEnabled = _graphicsLevel > 1);
        RenderSettings.TargetFrameRate = GraphicsSettings.TargetFramesPerSecond;

        onGraphicsChangedE?.Invoke(_graphicsLevel);
        SaveGraphicsSettings();
    }

    public void SaveGraphicsSettings()
    {
        Preferences.SetString(SettingsKey, RecordJson.Write(GraphicsSettings));
        Preferences.Save();
        // Raised even when the level is unchanged, so listeners also hear of a change to a single
        // setting.
        onGraphicsChangedE?.Invoke(_graphicsLevel);
    }

    // Listening follows the switch, so that a controller switched off and on again still hears the settings.
    protected override void OnEnable()
    {
        UIButtonNextGraphicsSetting.onButtonPressedE += NextGraphicsSetting;
        UIButtonPreviousGraphicsSetting.onButtonPressedE += PreviousGraphicsSetting;
        UIToggleBloom.onButtonPressedE += BloomUpdated;
        UIToggleAntiAliasing.onButtonPressedE += AntiAliasingUpdated;
        UIButtonRenderScale.onButtonPressedE += RenderScaleResolutionUpdated;
        UIButtonFramesPerSecond.onButtonPressedE += TargetFramesPerSecondUpdated;
        UIToggleSlowMo.onButtonPressedE += SetSlowMo;
        Scene.Loaded += GraphicsEvent;
    }

    protected override void OnFirstFrame()
    {
        Screen.KeepAwake = true;
        // Set before loading, because loading can raise onGraphicsChangedE and listeners may then
        // read it.
        _GLES3 = Device.ShaderLevel >= FullMaterialsShaderLevel;
        LoadGraphicsSettings();
        ProbeAfterAnUpdate();
        Log.Info($"graphics level {_graphicsLevel}");
    }

    /// <summary>
    /// The events are static and would go on calling a controller left subscribed, so each line
    /// here must match one in OnEnable.
    /// </summary>
    protected override void OnDisable()
    {
        UIButtonNextGraphicsSetting.onButtonPressedE -= NextGraphicsSetting;
        UIButtonPreviousGraphicsSetting.onButtonPressedE -= PreviousGraphicsSetting;
        UIToggleBloom.onButtonPressedE -= BloomUpdated;
        UIToggleAntiAliasing.onButtonPressedE -= AntiAliasingUpdated;
        UIButtonRenderScale.onButtonPressedE -= RenderScaleResolutionUpdated;
        UIButtonFramesPerSecond.onButtonPressedE -= TargetFramesPerSecondUpdated;
        UIToggleSlowMo.onButtonPressedE -= SetSlowMo;
        Scene.Loaded -= GraphicsEvent;
    }

    protected override void OnFrame()
    {
        // The flag is set after an update and cleared by JudgeWindow, which ends the measuring.
        if (_determineDeviceSpecs) DetermineSpecs();
        ShaderValues.Globals.SetFloat("_UnscaledTime", Time.UnscaledNow);
    }

    /// <summary>
    /// Gives null for missing, blank or malformed text, which sends LoadGraphicsSettings to the
    /// defaults.
    /// </summary>
    private static GraphicsSettings? ReadStoredSettings()
    {
        var text = Preferences.GetString(SettingsKey);
        try
        {
            return string.IsNullOrWhiteSpace(text) ? null : RecordJson.Read<GraphicsSettings>(text);
        }
        catch (JsonException failure)
        {
            Log.Warning($"The stored graphics settings cannot be read, so the defaults are used: {failure.Message}");
            return null;
        }
    }

    /// <summary>Lets a new scene's widgets show the present state.</summary>
    private void GraphicsEvent(string scene)
    {
        onGraphicsChangedE?.Invoke(_graphicsLevel);
        onBloomSettingChangedE?.Invoke();
    }

    /// <summary>
    /// _graphicsLevel must be set first, as SetRendering reads it rather than taking a parameter.
    /// </summary>
    private void SetLevel(int level)
    {
        _graphicsLevel = Math.Clamp(level, 0, _maximumGraphicsLevel);
        SetRendering();
    }
}
