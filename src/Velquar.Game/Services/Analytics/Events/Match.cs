/*
 * Holds one finished match for the analytics queue. No field has a default, so the caller supplies
 * each required one; a value missing at sending is logged and left out.
 */
namespace Jelvora.TessarkEvents;

/// <summary>A stretch of play on one planet or system.</summary>
public sealed class Match() : EventRecord("match",
    new(nameof(Duration), Required: true),
    new(nameof(EndReason), Required: true, NonEmpty: true, MaxLength: 50),
    new(nameof(GameMode), Required: true, NonEmpty: true, MaxLength: 50),
    new(nameof(MatchId), Required: true, NonEmpty: true, MaxLength: 256),
    new(nameof(PlanetsSelected), Required: true, NonEmpty: true, MaxLength: 50),
    new(nameof(WeaponsUsed)))
{
    public long Duration { get => Get(0L); set => Set(value); }

    public string EndReason { get => Get(""); set => Set(value); }

    public string GameMode { get => Get(""); set => Set(value); }

    public string MatchId { get => Get(""); set => Set(value); }

    public string PlanetsSelected { get => Get(""); set => Set(value); }

    public IReadOnlyList<object>? WeaponsUsed
    {
        get => Get<IReadOnlyList<object>>([]);
        set
        {
            // An empty or null list is not stored, so weapons_used is left out of the JSON unless
            // a list was set earlier, which then stays.
            if (value is { Count: > 0 }) Set(value);
        }
    }
}
