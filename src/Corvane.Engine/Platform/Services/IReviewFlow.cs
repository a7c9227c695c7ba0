namespace Corvane.Engine;

/// <summary>Asks the player for a review in the store.</summary>
public interface IReviewFlow
{
    /// <summary>Null if no review can be asked for.</summary>
    Task<string?> RequestToken();

    /// <summary>True once the player has been asked, whatever they answered.</summary>
    Task<bool> Launch(string token);
}
