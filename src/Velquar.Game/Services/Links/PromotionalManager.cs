namespace Corvane.External;

/// <summary>An application to advertise. Its name becomes a preference key once the player has followed the link.</summary>
public sealed record Promotion(string appName, ExternalLink link, Sprite icon, string jsonKey);

/// <summary>The applications to advertise, one at a time and in order.</summary>
public sealed class PromotionalManager : Behaviour
{
    internal List<Promotion> availablePromotions = [];

    public Promotion? GetActivePromotion() => availablePromotions.Find(promotion => !Preferences.Has(promotion.appName));
}
