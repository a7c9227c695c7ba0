namespace Corvane.SystemVorn;

/// <summary>The date in the system. It starts at today's when a predefined system is spawned.</summary>
public sealed class SystemClock : Behaviour
{
    internal Label clockText = null!;

    private int year = 1;
    private int day;
    private int hour;
    private int minute;
    private float timeWait;
    private float systemTimeScale;

    /// <summary>Year, day of the year, hour and minute.</summary>
    public string Text => $"{year}-{day:000} {hour:00}:{minute:00}";

    private int DaysInYear => year % 4 == 0 && (year % 100 != 0 || year % 400 == 0) ? 366 : 365;

    /// <param name="systemTimeScale">Minutes for each second of game time.</param>
    public void SetClock(float systemTimeScale)
    {
        var now = Calendar.Now;
        (year, day, hour, minute) = (now.Year, now.DayOfYear, now.Hour, now.Minute);
        timeWait = 0;
        this.systemTimeScale = systemTimeScale;
    }

    protected override void OnFrame()
    {
        clockText?.Text = Text;
        timeWait += Time.Delta * systemTimeScale;
        if (timeWait <= 1) return;

        minute += (int)timeWait;
        timeWait %= 1;
        (hour, minute) = (hour + minute / 60, minute % 60);
        (day, hour) = (day + hour / 24, hour % 24);
        while (day > DaysInYear) (day, year) = (day - DaysInYear, year + 1);
    }
}
