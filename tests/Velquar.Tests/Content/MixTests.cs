namespace Velquar.Tests;

/// <summary>The game's own explosions through the real mixer, as in the worst moment of a battle.</summary>
public class MixTests
{
    private const int FramesPerTick = AudioClip.SampleRate / 60;
    private const int WindowFrames = AudioClip.SampleRate / 20;

    /// <param name="perTick">All in one frame, or seven to a frame over a quarter of a second.</param>
    [Theory, InlineData(100), InlineData(7)]
    public void A_hundred_explosions_at_once_neither_clip_nor_collapse_nor_pump(int perTick)
    {
        AudioSystem.Output = new AudioOutput();
        AudioClip[] blasts = [Sounds.SmallBlast, Sounds.Blast, Sounds.DeepBlast, Sounds.ShipBlast, Sounds.EnergyBlast];
        Assert.True(SpinWait.SpinUntil(() => blasts.All(clip => clip.IsReady), TimeSpan.FromSeconds(60)));
        var source = Scene.Add(new Node().With(new AudioSource())).Require<AudioSource>();

        source.PlayOneShot(Sounds.Blast);
        var alone = Render(ticks: 120, _ => { });
        Tick(60);

        var crowd = Render(ticks: 120, tick =>
        {
            for (var i = tick * perTick; i < Math.Min(100, (tick + 1) * perTick); i++) source.PlayOneShot(blasts[i % blasts.Length]);
        });

        var busy = crowd[(AudioClip.SampleRate / 4)..(5 * AudioClip.SampleRate / 4)];
        Assert.InRange(Peak(crowd), 0.8f, 0.97f);
        var (together, single) = (Loudness(busy), Loudness(alone[..AudioClip.SampleRate]));
        Assert.True(together > 1.5f * single, $"the limiter crushes a crowd to {together:0.00}, where one blast alone is {single:0.00}");

        // Pumping shows as a level that dips each time a new blast lands on top of the others.
        var windows = Windows(busy);
        Assert.True(windows.Max() / windows.Min() < 2, $"the level swings from {windows.Min():0.00} to {windows.Max():0.00} in a steady roar");
    }

    private static Vector2[] Render(int ticks, Action<int> eachTick)
    {
        var frames = new Vector2[ticks * FramesPerTick];
        for (var tick = 0; tick < ticks; tick++)
        {
            eachTick(tick);
            Tick(1);
            AudioSystem.Output!.Render(frames.AsSpan(tick * FramesPerTick, FramesPerTick));
        }

        return frames;
    }

    private static void Tick(int frames)
    {
        for (var i = 0; i < frames; i++) GameLoop.Tick(1 / 60f);
    }

    private static float Peak(Vector2[] frames) => frames.Max(frame => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));

    private static float Loudness(Vector2[] frames) => MathF.Sqrt(frames.Average(frame => (frame.X * frame.X + frame.Y * frame.Y) / 2));

    private static float[] Windows(Vector2[] frames) => [.. frames.Chunk(WindowFrames).Select(window => Loudness(window))];
}
