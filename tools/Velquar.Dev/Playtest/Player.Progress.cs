namespace Velquar.Dev;

// What the player has behind them when the game starts.
public sealed partial class Player
{
    private const int VeteranExperience = 30_000;

    private static readonly string[] SeenBefore =
        [MediationController.consentPreferenceKey, UITutorial.MenuKey, UITutorial.PlanetKey, UITutorial.SystemKey];

    /// <summary>The texts on the part of the screen that has that name.</summary>
    public static string[] Reads(string name) => [.. Named(name).SelectMany(node => node.GetAllInChildren<Label>()).Select(label => label.Text)];

    /// <summary>Drags across the sky, far enough for the tutorial.</summary>
    public Player TurnTheView() => Drag(Screen.Size * new Vector2(0.2f, 0.5f), Screen.Size * new Vector2(0.8f, 0.5f), seconds: 1);

    private static void HavePlayedBefore()
    {
        foreach (var key in SeenBefore) Preferences.SetInt(key, 1);
    }

    /// <summary>Nothing is locked, nothing glows, and no reward comes between the player and the planet.</summary>
    private static void HaveEarnedEverything()
    {
        var marks = Resources.LoadAll<Achievement>(AchievementsController.Folder).SelectMany(feat => new[] { feat.uid, SecretsController.prefix + feat.uid })
            .Concat(Unlocks.PlanetsByLevel.Select(gate => SecretsController.prefix + gate.Level))
            .Concat(Unlocks.WeaponsByLevel.Select(gate => SecretsController.prefix + gate.Level + WeaponCatalogue.Find(gate.Weapon).WeaponName))
            .Concat(Unlocks.NewPlanets.Select(planet => UINewPlanet.prefix + PlanetCatalogue.Load(planet).jsonKey));
        foreach (var key in marks) Preferences.SetInt(key, 1);

        Preferences.SetInt(LevelController.adhocLevelXp, VeteranExperience);
        Preferences.SetInt(LevelController.levelKey, int.MaxValue);
        PlanetScene.Extend(stage => stage.Planet._uiPlanet!.planetCompletionInstance = null);
    }
}
