namespace Corvane.PlanetVorn;

/// <summary>The window of three pictures that hint at a locked planet's secret. A video grants the planet instead.</summary>
public sealed class SecretHints : Behaviour
{
    internal WindowTween hintsTween = null!;
    internal Image hintImage1 = null!, hintImage2 = null!, hintImage3 = null!;

    private UISecretPlanet? activePlanet;

    public static SecretHints? instance { get => Current.Value; private set => Current.Value = value; }

    private static readonly SceneStatic<SecretHints> Current = new();

    public static void OpenHint(UISecretPlanet secretPlanet)
    {
        if (instance.OrNull() is not { } window || secretPlanet.planetObject?.secretAchievement is not { } goal) return;

        MediationController.controller?.LoadRewardedAd();
        window.activePlanet = secretPlanet;
        (window.hintImage1.Sprite, window.hintImage2.Sprite, window.hintImage3.Sprite) = (goal.hintImage1, goal.hintImage2, goal.hintImage3);
        window.hintsTween.TriggerTransition(close: false);
    }

    public static void ShowRewarded()
    {
        MediationController.controller?.rewardType = MediationController.RewardType.PlanetHint;
        MediationController.controller?.ShowRewardedAd();
    }

    /// <summary>The reward is stored even if the picker has been closed during the video.</summary>
    public static void RewardPlanet()
    {
        if (instance?.activePlanet is not { planetObject.secretAchievement: { } goal } button) return;

        Preferences.SetInt(goal.uid + UISecretPlanet.InstantUnlockSuffix, 1);
        if (button.Exists()) button.AllowUnlock();
    }

    protected override void OnCreate() => instance = this;

}
