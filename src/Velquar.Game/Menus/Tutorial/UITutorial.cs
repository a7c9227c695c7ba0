namespace Corvane.UI;

/// <summary>The overlay that guides a new player through one scene, a step at a time.</summary>
[ExecutionOrder(AfterThePlanet)]
public sealed class UITutorial : Behaviour
{
    public const string MenuKey = "mainMenuTutorialCompleted";
    public const string PlanetKey = "planetVornTutorialCompleted";
    public const string SystemKey = "systemVornTutorialCompleted";

    /// <summary>Present from level 1 until all three are done, so that levelling up in one mode does not cost the other's tutorial.</summary>
    public const string ForceKey = "ForceTutorial";

    /// <summary>The tutorial's planet has to replace the scene's own, not the other way round.</summary>
    private const int AfterThePlanet = PlanetOrder.Planet + 1;

    private const float timeToWaitBeforeAllowClick = 0.5f;

    public static UITutorial? instance { get => Current.Value; set => Current.Value = value; }

    private static readonly SceneStatic<UITutorial> Current = new();

    public bool tutorialIsActive;

    internal string tutorialKey = MenuKey;
    internal Func<UITutorialInstance> tutorialInstance = null!;
    internal bool autoStartTutorial;

    /// <summary>Hidden while the tutorial runs.</summary>
    internal Node? gameBackgroundBlock;

    /// <summary>Put back when the tutorial is skipped.</summary>
    internal PlanetObject? earthObject;

    private UITutorialInstance? spawnedTutorialInstance;
    private bool landscape = true;

    /// <summary>Game seconds since the last advance.</summary>
    private float currentTime;

    public static bool IsRunning => instance.Exists() && instance.tutorialIsActive;

    /// <summary>The two steps in which the tutorial's own card stands in for the system mode's window that creates a planet.</summary>
    public static bool IsPlacingPlanet => IsRunning && instance is { tutorialKey: SystemKey, tutorialStep: 2 or 3 };

    public int tutorialStep { get; private set; }

    public static void CheckIfAllTutsCompleted()
    {
        if (Preferences.Has(PlanetKey) && Preferences.Has(MenuKey) && Preferences.Has(SystemKey)) Preferences.Delete(ForceKey);
    }

    public bool GetCameraRotateStep() => tutorialStep == 0;

    public bool GetSystemVornCreatePlanetStep() => tutorialStep == 2;

    public bool GetWeaponStep() => tutorialStep == 3;

    public bool GetThrowStep() => tutorialStep == 6;

    public void StartTutorial() => Run(WaitForLevelStart());

    public IEnumerator<Wait> WaitForLevelStart()
    {
        while (LevelController.controller is null) yield return Wait.NextFrame;
        if (tutorialIsActive) yield break;

        tutorialIsActive = Preferences.GetInt(tutorialKey) != 1 && (LevelController.controller.CurrentLevel < 2 || Preferences.Has(ForceKey));
        gameBackgroundBlock?.SetActive(!tutorialIsActive);
        if (!tutorialIsActive) yield break;

        spawnedTutorialInstance = tutorialInstance().Instantiate(Node);
        ShowStep(tutorialStep);
        PlanetController.instance.OrNull()?.SetTutorialPlanet();
    }

    /// <summary>Dropped if it comes too soon after the last, so that one gesture cannot pass two steps.</summary>
    public void NextStepClicked()
    {
        if (currentTime <= timeToWaitBeforeAllowClick) return;

        currentTime = 0;
        ShowStep(++tutorialStep);
    }

    public void ShowStep(int step)
    {
        if (spawnedTutorialInstance is not { } panels) return;

        if (step < panels.tutorials.Length) panels.Show(step, landscape);
        else Finish();
    }

    public void SkipTutorial()
    {
        if (IsPlacingPlanet) SystemController.DisableWireframe();
        Finish();
        if (earthObject is not null) PlanetController.instance.OrNull()?.SetPlanet(earthObject, AnalyticsController.MatchEndReason.Switched_Planets);
    }

    public void MarkTutorialComplete() => Preferences.SetInt(tutorialKey, 1);

    protected override void OnFirstFrame()
    {
        instance = this;
        landscape = !Screen.IsPortrait;
        MessageBroker<UIDeviceOrientationEnum>.Subscribe(Turn, this);
        if (autoStartTutorial) StartTutorial();
    }

    // The pause button is within reach, and must not lock the steps.
    protected override void OnFrame() => currentTime += Time.Scale > 0 ? Time.Delta : Time.UnscaledDelta;

    private void Turn(UIDeviceOrientationEnum orientation)
    {
        landscape = orientation == UIDeviceOrientationEnum.Landscape;
        ShowStep(tutorialStep);
    }

    private void Finish()
    {
        MarkTutorialComplete();
        gameBackgroundBlock?.SetActive(true);
        tutorialIsActive = false;
        CheckIfAllTutsCompleted();
        WeaponController.instance.OrNull()?.SetSelectedWeapon(null, masterOverride: false);
        spawnedTutorialInstance?.Node.Destroy();
        spawnedTutorialInstance = null;
    }
}
