namespace Corvane.UI;

/// <summary>On the button that opens the planet picker. It glows while a secret planet waits to be revealed.</summary>
public sealed class UIPlanetSelectMenuBtn : Singleton<UIPlanetSelectMenuBtn>
{
    public void ShouldHighlightBtn()
    {
        if (SecretsController.controller.OrNull() is not { } secrets) return;

        Node.Require<UISecretPlanetRoot>().HighlightImage(secrets.planetObjects.Any(secrets.ShouldHighlightButton));
    }

    public void ShouldHighlightBtn(Achievement completed) => ShouldHighlightBtn();

    // The registry of secrets fills in its own first frame.
    protected override void OnFirstFrame() => this.WhenAlive(() => SecretsController.controller, _ => ShouldHighlightBtn());

    protected override void OnEnable()
    {
        Achievement.onAchievementCompletedE += ShouldHighlightBtn;
        LevelController.onLevelAchievedHandlerE += ShouldHighlightBtn;
    }

    protected override void OnDisable()
    {
        Achievement.onAchievementCompletedE -= ShouldHighlightBtn;
        LevelController.onLevelAchievedHandlerE -= ShouldHighlightBtn;
    }
}
