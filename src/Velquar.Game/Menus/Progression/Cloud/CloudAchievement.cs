namespace Corvane.Cloud;

/// <summary>An achievement as the game service sees it.</summary>
public sealed class CloudAchievement
{
    public string id = "";
    public bool completed, hidden;
    public string title = "", unachievedDescription = "", achievedDescription = "";
    public Sprite? icon;
    public int points;
}
