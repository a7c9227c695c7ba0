using System.Globalization;

namespace Velquar.Dev;

/// <summary>
/// Plays at random through the real controls. It fails on a logged error (a NaN in a transform is one) and on a screen with no way on.
/// </summary>
public sealed class Soak(Player player, Random random)
{
    private const float SecondsWithoutAControl = 30;
    private const int StepsRemembered = 12;

    private static readonly (int Width, int Height)[] Sizes = [(1280, 720), (720, 1280), (1920, 1080), (1024, 768)];

    private readonly Queue<string> _latest = new();

    private Vector2 SomewhereInTheMiddle => Player.ScreenCentre + random.InsideUnitCircle() * 0.4f * Math.Min(Screen.Width, Screen.Height);

    /// <summary>Odd seeds start among the planets and even ones in a system; both wander.</summary>
    public static void Play(float minutes, int seed)
    {
        using var player = Player.Start(new() { Seed = seed, Scene = seed % 2 == 1 ? "Planet" : "System" });
        var soak = new Soak(player, new Random(seed));
        try
        {
            while (Time.UnscaledNow < minutes * 60) soak.Step();
        }
        catch (Exception exception)
        {
            throw new InvalidOperationException($"Seed {seed} failed at {Time.UnscaledNow:0} s, after: {string.Join(", ", soak._latest)}", exception);
        }
    }

    internal static int Run(string[] arguments)
    {
        var minutes = arguments.ElementAtOrDefault(0) ?? "10";
        var seed = arguments.ElementAtOrDefault(1) ?? $"{Random.Shared.Next(1_000_000)}";
        var (succeeded, output) = FreshProcess.Run(Play, $"{minutes} {seed}", Timeout.InfiniteTimeSpan);
        Console.WriteLine(succeeded ? $"Seed {seed} was clean for {minutes} minutes." : output);
        return succeeded ? 0 : 1;
    }

    private static void Play(string minutesAndSeed)
    {
        var numbers = Array.ConvertAll(minutesAndSeed.Split(' '), text => float.Parse(text, CultureInfo.InvariantCulture));
        Play(numbers[0], (int)numbers[1]);
    }

    private void Step()
    {
        switch (random.Next(100))
        {
            case < 50: ClickAControl(); break;
            case < 72: Note("tap").Tap(SomewhereInTheMiddle); break;
            case < 82: Note("hold").Hold(SomewhereInTheMiddle, random.Range(0.3f, 2)); break;
            case < 89: Note("drag").Drag(SomewhereInTheMiddle, SomewhereInTheMiddle); break;
            case < 92: Note("wheel").Scroll(random.Next(-3, 4)); break;
            case < 99: Note("key").HoldKeyFor(random.GetItems([Key.Escape, Key.Escape, Key.W, Key.D, Key.Up, Key.Space], 1)[0], 0.4f); break;
            default: Resize(Sizes[random.Next(Sizes.Length)]); break;
        }

        player.Wait(random.Range(0, 0.6f));
    }

    private void Resize((int Width, int Height) size) => Note($"{size}").Resize(size.Width, size.Height);

    private void ClickAControl()
    {
        List<Node> controls = [];
        player.WaitUntil(() => (controls = [.. Player.ReachableControls.Where(node => node.Get<UIButtonExit>() is null)]).Count > 0, SecondsWithoutAControl);

        var chosen = controls[random.Next(controls.Count)];
        Note(chosen.Name).Tap(chosen.UiRect.ScreenRect.Centre);
    }

    private Player Note(string step)
    {
        _latest.Enqueue(step);
        if (_latest.Count > StepsRemembered) _latest.Dequeue();
        return player;
    }
}
