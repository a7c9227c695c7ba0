namespace Velquar.Tests;

public sealed class WholeGameTests
{
    public static TheoryData<string> DeveloperScenes => [.. DevScenes.Names];

    /// <summary>Long enough for the tour of everything and three quiet moments after it, about half a minute.</summary>
    [Theory, InlineData(1), InlineData(2)]
    public void Random_play_logs_no_error_never_gets_stuck_and_does_not_grow(int seed) => Soak.Play(minutes: 25, seed);

    /// <summary>
    /// From the tour of everything on, through both modes: at every quiet moment, no live object still names a destroyed node or
    /// component.
    /// </summary>
    [Theory, InlineData(1), InlineData(2)]
    public void A_removed_node_is_kept_by_no_live_object_in_either_mode(int seed) => Soak.Play(minutes: 20, seed, keptChecked: true);

    [Theory, MemberData(nameof(DeveloperScenes))]
    public void A_developer_scene_opens_and_draws(string scene)
    {
        using var player = DevScenes.Open(scene, new() { HasScreen = true, Size = (480, 320) });

        Assert.True(player.Host.Capture().GetPixels().Distinct().Count() > 100);
    }
}
