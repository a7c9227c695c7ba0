/*
 * Builds the payload for the start of a session: Level must come from the caller, Platform falls
 * back to ClientInit.PlatformName, and an unset Country is left out.
 */
namespace Jelvora.TessarkEvents;

/// <summary>A session has begun.</summary>
public sealed class Init() : EventRecord("init",
    new(nameof(Country), MaxLength: 10),
    new(nameof(Level), Required: true),
    new(nameof(Platform), NonEmpty: true, Default: ClientInit.PlatformName))
{
    public string Country { get => Get(""); set => Set(value); }

    public int Level { get => Get(0); set => Set(value); }

    public string Platform { get => Get(""); set => Set(value); }
}
