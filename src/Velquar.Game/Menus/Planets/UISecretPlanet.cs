namespace Corvane.UI;

/// <summary>
/// The gate on a planet's card: locked until its level or achievement is reached, then glowing until it is pressed, and from then on
/// revealed, which a mark in the preferences remembers.
/// </summary>
public sealed class UISecretPlanet : UIButton
{
    /// <summary>After an achievement's id, the key that says that a hint video has granted its planet.</summary>
    public const string InstantUnlockSuffix = "_instantUnlockUsed";

    private const float LockedAlpha = 0.25f;

    /// <summary>The cards of secret planets that are not yet revealed. A card leaves it as it is destroyed, even one never shown.</summary>
    public static readonly SceneList<UISecretPlanet> instances = new();

    internal PlanetObject? planetObject;
    internal readonly List<UISecretPlanetRoot> secretPlanetChain = [];
    internal Node achievementObj = null!, levelObj = null!;
    internal Image achievementIcon = null!;
    internal Label levelValue = null!;
    internal Glow? highlightMaterial;
    internal string lockedJsonKey = "";

    public bool planetUnlocked { get; private set; }

    public bool pendingUnlock { get; private set; }

    /// <summary>Not a secret, or pending, or revealed.</summary>
    public bool IsAvailable => planetUnlocked || pendingUnlock;

    private UIPlanetSelectionMenuSetPlanet selectPlanet => Node.Require<UIPlanetSelectionMenuSetPlanet>();

    private string Mark => planetObject!.secretType == SecretType.Level
        ? SecretsController.prefix + planetObject.levelRequired
        : SecretsController.prefix + planetObject.secretAchievement?.uid;

    private bool IsEarned => planetObject!.secretType == SecretType.Level
        ? LevelController.GetCurrentLevel() >= planetObject.levelRequired
        : planetObject.secretAchievement is { } goal && (goal.IsUnlocked || Preferences.Has(goal.uid + InstantUnlockSuffix));

    /// <returns>Whether the planet is available.</returns>
    public bool ConfigureSecretPlanet(PlanetObject planet)
    {
        planetObject = planet;
        planetUnlocked = planet.secretType == SecretType.None;
        if (!planetUnlocked && !instances.Contains(this)) instances.Add(this);

        if (!planetUnlocked && IsEarned) DetermineHighlight();
        else Refresh();
        return IsAvailable;
    }

    public void DetermineHighlight()
    {
        if (Preferences.Has(Mark)) UnlockPlanet();
        else AllowUnlock();
    }

    public void AllowUnlock()
    {
        Log.Info("Allow Unlock");
        pendingUnlock = true;
        selectPlanet.mainImage.TintBackground(selected: false);
        selectPlanet.planetParentIcon.TintIcon(selected: false);
        Refresh();
        foreach (var root in secretPlanetChain) root.AddSecretPlanetToHighlight(Node.Name);
    }

    public void UnlockPlanet()
    {
        Log.Info("Unlock Planet: " + planetObject!.Name);
        Preferences.SetInt(Mark, 1);
        (planetUnlocked, pendingUnlock) = (true, false);
        Refresh();
        foreach (var root in secretPlanetChain) root.RemoveSecretPlanetToHighlight(Node.Name);
    }

    public override void OnButtonPressed()
    {
        if (planetObject is null || planetUnlocked) return;

        var byAchievement = planetObject.secretType == SecretType.Achievement;
        if (pendingUnlock || (byAchievement && IsEarned)) UnlockPlanet();
        else if (byAchievement) SecretHints.OpenHint(this);
    }

    private void Refresh()
    {
        var (planet, card) = (planetObject!, selectPlanet);
        card.isActive = planetUnlocked;
        card.mainImage.Glow = pendingUnlock ? highlightMaterial : null;
        card.planetIcon.Color = card.planetIcon.Color.WithAlpha(IsAvailable ? 1 : LockedAlpha);
        card.planetNameLocalisedText.jsonKey = IsAvailable ? planet.jsonKey : lockedJsonKey;
        card.planetNameLocalisedText.UpdateLocale();

        levelObj.SetActive(!IsAvailable && planet.secretType == SecretType.Level);
        achievementObj.SetActive(!IsAvailable && planet.secretType == SecretType.Achievement);
        levelValue.Text = $"{planet.levelRequired}";
        achievementIcon.Sprite = planet.secretAchievement?.icon ?? achievementIcon.Sprite;
    }
}
