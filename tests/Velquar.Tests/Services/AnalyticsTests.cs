/*
 * Runs the analytics client against a local AnalyticsServer and checks what arrives, what is
 * retried and what is dropped. The constructor writes the server's settings into a temporary data
 * folder, which has to happen before a Player starts on that folder. A test then picks the
 * server's status and answer, starts the server and the player, and lets Await run game frames
 * until the server's records or the collected log lines show the result. Tests about stored events
 * reuse the folder across two processes.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Jelvora.Tessark;
using Jelvora.TessarkEvents;

namespace Velquar.Tests;

public sealed class AnalyticsTests : IDisposable
{
    /// <summary>
    /// Marks the case in which nothing is listening while the events are queued. It also passes
    /// through the server's Status, but 200 replaces it before the server starts.
    /// </summary>
    private const int Refused = -1;

    private readonly TemporaryFolder _data = new();
    private readonly AnalyticsServer _server = new();
    /// <summary>
    /// Await's conditions walk through this queue while lines may still be arriving, which a plain
    /// list would answer with an exception.
    /// </summary>
    private readonly ConcurrentQueue<string> _log = new();

    public AnalyticsTests()
    {
        _server.WriteSettings(_data.Path);
        Tessark.Instance.transmissionInterval = TimeSpan.FromMilliseconds(50);
        Log.Written += (_, line) => _log.Enqueue(line);
    }

    [Fact]
    public void A_played_match_arrives_signed_and_the_answer_sets_the_group()
    {
        // The bare 7 in front must not keep the client from reading the property behind it. Value
        // B shows as a display count of 4, where the test without a usable answer sees 2.
        _server.Answer = """{"server_contents":[7,{"type":"user_property","content":{"name":"scene_resets","value":"B","active":true}}]}""";
        _server.Start();
        using var player = Player.OnPlanet("Earth", new() { Data = _data.Path });

        player.Arm("Laser").Wait(seconds: 3);
        // The three calls must merge by name: fling becomes 2 + 1 = 3, and béam keeps its 1.
        AnalyticsController.AddWeaponUsed("fling", 2);
        AnalyticsController.AddWeaponUsed("béam", 1);
        AnalyticsController.AddWeaponUsed("fling", 1);
        player.ResetPlanet();
        // The match can arrive before its answer has been applied, so the wait includes
        // BannersEnabled; the display count is only worth reading after that.
        Await(player, () => Resets().Any() && _server.Events("client_init").Count == 1 && RemoteConfigController.controller!.BannersEnabled);

        Assert.Matches(
            """^\{"timestamp":\d{14},"event_age":\d+,"duration":[3-9],"end_reason":"Reset","game_mode":"Planet","match_id":"[0-9a-f]{32}\d{18}","""
            + """ "planets_selected":"Earth","weapons_used":\[\{"fling":3,"b\\u00e9am":1\}\]\}$""".TrimStart(),
            Resets().Single());
        Assert.Equal(Device.Identifier, _server.Bodies.First().GetProperty("global_parameters").GetProperty("user_id").GetString());
        Assert.Equal(4, RemoteConfigController.controller!.SceneResetAdDisplayCount);

        IEnumerable<string> Resets() => _server.Events("match").Select(match => match.GetRawText()).Where(match => match.Contains("Reset"));
    }

    [Theory, InlineData(500), InlineData(Refused), InlineData(AnalyticsServer.Stall)]
    public void Events_outlast_a_failing_server_and_no_key_is_logged(int failure)
    {
        // One second brings the stalled request to its failure well within the 60 seconds that
        // Await allows.
        Tessark.Instance.Patience = TimeSpan.FromSeconds(failure == AnalyticsServer.Stall ? 1 : 20);
        (_server.Status, _server.Answer) = (failure, $"<html>{AnalyticsServer.ApiKey.ToUpperInvariant()} {AnalyticsServer.HmacKey}");
        if (failure != Refused) _server.Start();
        using var player = Player.Start(new() { Data = _data.Path });

        // 25 events do not fit into one package of at most 20, so delivery takes at least two.
        for (var i = 0; i < 25; i++) new Session { Level = i, SessionLength = 75 }.Queue();
        Await(player, () => _log.Any(line => line.Contains("going to requeue") && line.Contains("session_length")));
        // This holds with the 500 answer too, where the server is up, so Bodies stands for
        // accepted packages and not for attempts.
        Assert.Empty(_server.Bodies);

        // The status changes before the late start, so the refused case meets a working server
        // from its first connection.
        _server.Status = 200;
        if (failure == Refused) _server.Start();
        // Counting distinct levels allows an event to arrive twice after a retry, but none of the
        // 25 may be missing.
        Await(player, () => _server.Events("session").DistinctBy(session => session.GetProperty("level").GetInt32()).Count() == 25);
        Await(player, () => _log.Any(line => line.Contains("ProcessServerResponse")));

        Assert.All(_server.Bodies, body => Assert.InRange(body.GetProperty("events").EnumerateObject().Sum(name => name.Value.GetArrayLength()), 1, 20));
        // The HTML answer now comes with status 200 and has been processed, yet it must leave the
        // setting at 2.
        Assert.Equal(2, RemoteConfigController.controller!.SceneResetAdDisplayCount);
        Assert.DoesNotContain(_log, line => line.Contains(AnalyticsServer.ApiKey, StringComparison.OrdinalIgnoreCase) || line.Contains(AnalyticsServer.HmacKey));
    }

    [Fact]
    public void Events_outlast_a_restart_keep_their_session_and_leave_the_file_once_sent()
    {
        // The server is not up yet, so the first run's events can reach it only through the file
        // in the shared folder. The second run adds one init of its own, which makes two.
        FreshProcess.Call(PlayAndQuit, _data.Path);
        _server.Start();
        using var player = Player.Start(new() { Data = _data.Path });

        Await(player, () => _server.Events("init").Count == 2 && _server.Events("session").Count == 1);
        Assert.Equal(2, _server.Bodies.DistinctBy(body => body.GetProperty("global_parameters").GetProperty("session_id").GetString()).Count());
        // The file is emptied after the sending, hence a second wait instead of an immediate
        // check.
        Await(player, () => File.ReadAllText(DataFolder.PathOf(EventQueue.FileName)) == "[]");
    }

    [Fact]
    public void A_rejected_package_is_dropped_and_only_a_long_break_starts_a_new_session()
    {
        _server.Status = 400;
        _server.Start();
        using var player = Player.Start(new() { Data = _data.Path });
        // Both packages must be discarded before the status turns to 200, or a late one would be
        // accepted and spoil the counts below.
        Await(player, () => _log.Count(line => line.Contains("discard the events")) == 2);
        _server.Status = 200;

        // The limit for a new session lies somewhere between these two breaks, which pass on the
        // game's clock.
        foreach (var seconds in new[] { 30, 121 })
        {
            Application.IsPaused = true;
            GameLoop.Tick(seconds);
            Application.IsPaused = false;
        }

        Await(player, () => _server.Events("session").Count == 2 && _server.Events("init").Count > 0);
        // Two breaks give two session events but one init. The init rejected at the start would
        // make a second one here if it had been kept.
        Assert.Single(_server.Events("init"));
    }

    [Fact]
    public void Without_an_address_nothing_is_queued_or_stored()
    {
        File.Delete(Path.Combine(_data.Path, Settings.FileName));
        // The player is disposed before the file is looked for, so anything stored while quitting
        // would be found as well.
        using (Player.Start(new() { Data = _data.Path })) Assert.False(Tessark.Instance.Queue("match", "{}"));

        Assert.False(DataFolder.Exists(EventQueue.FileName));
    }

    public void Dispose()
    {
        _server.Dispose();
        _data.Dispose();
    }

    /// <summary>
    /// Static and given only the path, because it runs in another process and cannot use this
    /// instance's fields.
    /// </summary>
    private static void PlayAndQuit(string data) => Player.Start(new() { Data = data }).Dispose();

    /// <summary>The network runs on the real clock, whatever the game's does.</summary>
    private static void Await(Player player, Func<bool> condition)
    {
        // The condition is tried before the time limit, so one that already holds costs no frame.
        // Otherwise each pass runs game frames and then sleeps 10 ms of real time to let the
        // network get on.
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(10))
        {
            Assert.True(clock.Elapsed.TotalSeconds < 60, "Waited in vain.");
            player.Frames();
        }
    }
}
