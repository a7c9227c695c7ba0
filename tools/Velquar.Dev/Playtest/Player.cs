using System.Runtime.CompilerServices;
using Corvane.Desktop;

namespace Velquar.Dev;

/// <summary>
/// Runs the whole game on a stepped clock, and acts on it only as a player can. One to a process: see <see cref="FreshProcess"/>.
/// Any error that the game logs is thrown from the frame in which it happened.
/// </summary>
public sealed partial class Player : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private readonly TemporaryFolder? _ownFolder;
    private readonly OffscreenHost? _host;

    private Player(PlayerOptions options)
    {
        Rng.Seed(options.Seed);
        Calendar.Source = () => options.Date.AddSeconds(Time.UnscaledNow);
        Screen.Resize(options.Size.Width, options.Size.Height);
        DataFolder.Open(options.Data ?? (_ownFolder = new TemporaryFolder()).Path);
        if (options.HasScreen) _host = new OffscreenHost();
        Graphics.Images ??= new ImageCodec();
        DesktopServices.Install(Desktop, Desktop);

        GameContent.Register();
        if (!options.IsNew) HavePlayedBefore();
        if (!options.IsNew && !options.IsBeginner) HaveEarnedEverything();
        options.Prepare?.Invoke();
        Scene.Load(options.Scene);
    }

    public OffscreenHost Host => _host ?? throw new InvalidOperationException("This player has no screen: set HasScreen.");

    /// <summary>Active nodes, but for silent sound sources: their pool grows with use and keeps them.</summary>
    public PretendDesktop Desktop { get; } = new();

    public int LiveObjects => Scene.AllNodes().Count(node => node.ActiveInTree && node.Get<AudioSource>() is not { IsPlaying: false });

    /// <summary>Starts the game and waits until the first scene is uncovered.</summary>
    public static Player Start(PlayerOptions? options = null)
    {
        options ??= new PlayerOptions();
        var player = new Player(options).Frames(2);
        if (options.HasScreen) Scene.Find<GraphicsController>()?.ChooseLevel(options.Quality);
        return player.Wait(seconds: 1.5f);
    }

    public Player Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            GameLoop.Tick(FrameSeconds);
            LoggedErrors.ThrowIfAny();
        }

        return this;
    }

    /// <summary>Lets real seconds pass.</summary>
    public Player Wait(float seconds) => Frames(Maths.CeilToInt(seconds / FrameSeconds));

    public Player WaitUntil(Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var deadline = Time.UnscaledNow + seconds; !condition(); Frames())
        {
            if (Time.UnscaledNow > deadline) throw new TimeoutException($"Still not true after {seconds} s: {what}");
        }

        return this;
    }

    /// <summary>Resizes the window and gives the layouts time to follow.</summary>
    public Player Resize(int width, int height)
    {
        Screen.Resize(width, height);
        return Wait(seconds: 1);
    }

    /// <summary>Writes the screen to the gallery's current folder.</summary>
    public Player Picture(string name)
    {
        Host.SavePng(Gallery.PathOf(name));
        return this;
    }

    /// <summary>Closes the game, which saves what is unsaved.</summary>
    public void Dispose()
    {
        GameLoop.Shutdown();
        _host?.Dispose();
        _ownFolder?.Dispose();
    }
}
