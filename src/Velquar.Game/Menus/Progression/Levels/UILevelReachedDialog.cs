namespace Corvane.Levels;

/// <summary>Announces a new level, and shows the planets and weapons that it brings.</summary>
public sealed class UILevelReachedDialog : Behaviour
{
    internal WindowTween tween = null!;
    internal UILevelImageObject levelImageObj = null!;
    internal Node contentPanel = null!;
    internal Label levelText = null!;

    /// <summary>Stays closed in a scene that has no secrets to show.</summary>
    public void ShowDialog()
    {
        Log.Info("Show Level Reached");
        if (SecretsController.controller.OrNull() is not { } secrets) return;

        var level = LevelController.controller!.CurrentLevel;
        foreach (var (icon, secret) in secrets.secretItems)
        {
            if (secret.type == Secret.SecretType.Level && secret.levelRequired == level) PopulateDialog(icon, level);
        }

        levelText.Text = $"{level}";
        tween.TriggerTransition(close: false);
    }

    public void PopulateDialog(Sprite image, int level)
    {
        var row = levelImageObj.Instantiate(contentPanel);
        (row.icon.Sprite, row.levelTxt.Text) = (image, $"{level}");
    }
}

/// <summary>One thing that a level brings.</summary>
public sealed class UILevelImageObject : Behaviour
{
    internal Image icon = null!;
    internal Label levelTxt = null!;
}
