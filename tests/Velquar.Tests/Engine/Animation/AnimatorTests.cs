/*
 * Drives clips, their events and a trailing tail by ticking the game loop with chosen times, then
 * reads the nodes' poses and the events heard. Both animator tests instantiate one static
 * template, whose graph moves between `Walk` and `Roar` by a parameter that the end of `Roar`
 * itself clears. Events note their names on the `Beast` of the copy that plays them.
 */
using static Velquar.Tests.PhysicsRig;

namespace Velquar.Tests;

public class AnimatorTests
{
    /// <summary>
    /// One event is at the very end of the loop and one at its start, so every turn of the loop
    /// must give "right" and then "left".
    /// </summary>
    private static readonly Clip Walk = new Clip("Walk", 0.2f, loops: true)
        .Event<Beast>(0.2f, beast => beast.Done.Add("right"))
        .Event<Beast>(0, beast => beast.Done.Add("left"));

    private static readonly Clip Roar = new Clip("Roar", 1)
        .Turn("Jaw", (0, 40, 0, 0), (1, 40, 0, 0))
        .Move("Jaw", (0, 0), (1, 0, 2, 0, Ease.Linear))
        .Event<Beast>(1, beast => beast.Get<Animator>()!.SetBool("Roar", false));

    private static readonly Node Template = new Node("Beast")
        .With(new Beast(), new Animator(new AnimationGraph(Walk).When("Roar", true, null, Roar).When("Roar", false, Roar, Walk)))
        .Child(new Node("Jaw").At(0, 0, 1).Turned(10, 0, 0));

    [Fact]
    public void A_long_frame_skips_no_event_and_each_copy_hears_its_own()
    {
        var (first, second) = (Template.Instantiate(), Template.Instantiate());
        second.Require<Animator>().Speed = 0.1f;
        // The two ticks make 0.61 seconds: "left" at the start, then "right left" at 0.2, 0.4 and
        // 0.6. The second copy, at a tenth of the speed, reaches 0.061 and has only started.
        GameLoop.Tick(0.3f);
        GameLoop.Tick(0.31f);

        Assert.Equal("left right left right left right left", string.Join(' ', first.Require<Beast>().Done));
        Assert.Equal(["left"], second.Require<Beast>().Done);
    }

    [Fact]
    public void A_parameter_fades_a_clip_in_over_the_rest_pose_and_its_last_event_fades_it_out()
    {
        var beast = Template.Instantiate();
        var (animator, jaw) = (beast.Require<Animator>(), beast.Find("Jaw")!);
        animator.SetBool("Roar", true);
        Run(0.1f);
        // Still fading: the jaw is between its rest at 10 degrees and the full 50.
        Assert.InRange(jaw.LocalEuler.X, 15, 35);

        Run(0.4f);
        // The clip's 40 degrees are added to the rest pose's 10. Halfway through the second, the
        // linear move from 0 to 2 stands at 1.
        Assert.Equal(50, jaw.LocalEuler.X, 0.01f);
        Assert.Equal(1, jaw.LocalPosition.Y, 0.01f);

        Run(1);
        Assert.Equal((Walk, new Vector3(0, 0, 1)), (animator.Clip, jaw.LocalPosition));
        Assert.Equal(10, jaw.LocalEuler.X, 0.01f);
    }

    [Fact]
    public void A_tail_trails_a_sudden_move_and_settles_straight()
    {
        var body = new Node("Body").Child(new Node("Root").Child(new Node("End").At(0, 0, -1), out var end), out var root);
        Scene.Add(body.With(new FollowThrough(root, end)));
        Run(0.1f);
        body.Position += Vector3.Right * 0.4f;
        Run(1 / 60f);
        // One frame after the body's jump of 0.4, the end of the tail has followed by no more than
        // 0.1.
        Assert.InRange(end.Position.X, 0, 0.1f);

        Run(4);
        // A point one unit behind the end lies at depth 2 only if the whole tail is straight
        // again.
        Assert.True(Vector3.Distance(end.TransformPoint(Vector3.Back), new Vector3(0.4f, 0, -2)) < 0.01f);
    }

    private sealed class Beast : Behaviour
    {
        public List<string> Done { get; } = [];
    }
}
