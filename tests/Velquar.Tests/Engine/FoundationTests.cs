/*
 * Pins down rules that other code can lean on: the axis and angle conventions, how queued input is
 * spread over frames, parallel loops, what a failed save leaves behind, and which assemblies the
 * engine refers to. The input, preference and data folder calls go through static classes, so
 * order counts within a test: events are queued before the tick that reads them, and the folder is
 * opened before preferences are used.
 */
namespace Velquar.Tests;

public sealed class FoundationTests
{
    [Fact]
    public void Space_is_left_handed_with_euler_angles_in_degrees()
    {
        Near(Vector3.Right, Quaternion.Euler(0, 90, 0) * Vector3.Forward);
        Near(Vector3.Down, Quaternion.Euler(90, 0, 0) * Vector3.Forward);
        // Angles read back in the range from 0 up to 360, so -30 returns as 330 and -160 as 200.
        Near(new Vector3(330, 200, 10), Quaternion.Euler(-30, -160, 10).ToEuler());
        Near(Vector3.Up, Quaternion.LookRotation(Vector3.Up) * Vector3.Forward);
        Assert.Equal(Quaternion.Identity, Quaternion.LookRotation(Vector3.Zero));

        var child = new Node().At(1, 2, 3);
        child.SetParent(new Node().At(5, 0, 0).Turned(20, 90, 0).Scaled(2));
        Near(new Vector3(1, 2, 3), child.Position);
        // SetParent kept the child's world position, turn and size. Raising the parent by 1
        // therefore takes the child to (1, 3, 3), and its forward still adds exactly one unit of Z
        // despite the parent's turn and scale of 2.
        child.Parent!.Position += Vector3.Up;
        Near(new Vector3(1, 3, 4), child.TransformPoint(Vector3.Forward));
    }

    [Fact]
    public void A_click_within_one_frame_is_seen_whole_and_without_a_jump()
    {
        InputQueue.MoveMouse(new Vector2(300, 200));
        InputQueue.SetButton(MouseButton.Left, down: true);
        InputQueue.SetButton(MouseButton.Left, down: false);

        // The query is lazy: a tick runs only as the assertion reads an element. The move arrives
        // a frame before the press, and the release a frame after it.
        var frames = Enumerable.Range(0, 4).Select(_ =>
        {
            GameLoop.Tick(0.01f);
            return $"{Input.MouseDelta.X}{string.Concat(Input.Touches.Select(touch => touch.Phase))}";
        });
        Assert.Equal(["300", "0Began", "0Ended", "0"], [.. frames]);
    }

    [Fact]
    public void A_parallel_loop_visits_each_index_once_and_passes_on_a_failure()
    {
        var job = new Count { Visits = new int[10_001] };
        for (var run = 0; run < 200; run++) Jobs.For(job.Visits.Length, ref job, grain: 0);

        Assert.All(job.Visits, visits => Assert.Equal(200, visits));
        // Indices from 10,001 up lie outside the array. The worker's own exception type must come
        // out, not a wrapper, because Assert.Throws accepts no other type.
        Assert.Throws<IndexOutOfRangeException>(() => Jobs.For(20_000, ref job));
    }

    [Fact]
    public void A_write_that_breaks_off_leaves_the_old_file_and_an_unreadable_one_is_kept_aside()
    {
        using var folder = new TemporaryFolder();
        DataFolder.Open(folder.Path);
        Preferences.SetInt("level", 3);
        Preferences.Save();

        Assert.False(DataFolder.Write(Preferences.FileName, file =>
        {
            file.Write("{ \"ints\":"u8);
            throw new IOException("The disk is full.");
        }));
        DataFolder.Open(folder.Path);
        Assert.Equal(3, Preferences.GetInt("level"));

        // This parses as JSON, but a null table counts as unreadable, so the file is renamed and
        // the preference is gone.
        File.WriteAllText(DataFolder.PathOf(Preferences.FileName), "{ \"ints\": null }");
        DataFolder.Open(folder.Path);
        Assert.False(Preferences.Has("level"));
        var files = Directory.GetFiles(folder.Path).Select(Path.GetFileName).Where(name => name != DataFolder.LockName);
        Assert.Equal([$"{Preferences.FileName}.unreadable-1"], files);
    }

    [Fact]
    public void The_engine_knows_neither_the_game_nor_the_desktop() =>
        Assert.Equal(["Jitter2"], typeof(Node).Assembly.GetReferencedAssemblies().Select(name => name.Name!).Where(name => !name.StartsWith("System")));

    private static void Near(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"{actual} is not {expected}");

    private struct Count : IJob
    {
        /// <summary>
        /// Copies of the struct share this array, so counts made through a copy are not lost.
        /// </summary>
        public int[] Visits;

        public readonly void Execute(int index) => Visits[index]++;
    }
}
