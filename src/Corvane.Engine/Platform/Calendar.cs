namespace Corvane.Engine;

/// <summary>The date and time of day, which tests can replace.</summary>
public static class Calendar
{
    public static Func<DateTimeOffset> Source { get; set; } = () => DateTimeOffset.Now;

    public static DateTime Now => Source().DateTime;

    public static DateTime UtcNow => Source().UtcDateTime;
}
