namespace Jelvora.TessarkEvents;

/// <summary>A stretch in the foreground has ended.</summary>
public sealed class Session() : EventRecord("session", new(nameof(Level), Required: true), new(nameof(SessionLength), Required: true))
{
    public int Level { get => Get(0); set => Set(value); }

    public long SessionLength { get => Get(0L); set => Set(value); }
}
