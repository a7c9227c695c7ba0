/*
 * Builds the animation graph for the tentacles: a closed rest pose, and two visits that open the
 * portal, reach out and withdraw. Visit makes the part that both share, and takes three functions
 * of time that weigh the flared, grasping and hauling poses. Each link's turn is computed from
 * these weights when the clip is sampled, with a travelling wave added.
 */
namespace Velquar.Content;

/// <summary>How the tentacles move. Each arm blends between two poses, with a wave running down it.</summary>
internal static class TentacleClips
{
    private const float Seconds = 9;
    private const float Withdrawn = -13.5f;

    // Degrees that each link bends outward.
    private static readonly float[] Flared = [42, 12, 6, 2, -3, -7, -7, -2, 5, 13, 24, 36, 46, 54, 58];
    private static readonly float[] Grasping = [48, 12, 5, -2, -9, -14, -16, -17, -17, -16, -15, -14, -14, -14, -14];
    /// <summary>
    /// The three tables have 15 entries, one for each link from root to tip. TentacleModel.Links
    /// must not exceed that, or Bend would index past their ends.
    /// </summary>
    private static readonly float[] Hauling = [-6, 0, 2, 4, 6, 8, 8, 4, -4, -14, -22, -24, -24, -22, -18];

    public static AnimationGraph Graph => field ??= BuildGraph();

    private static AnimationGraph BuildGraph()
    {
        // Holds the values at which a visit begins and ends, a portal of no size and the arms
        // withdrawn, so the graph can cut without a fade and nothing jumps.
        var closed = new Clip("Closed", seconds: 1).Scale("Portal", (0, 0)).Move("Reach", (0, 0, 0, Withdrawn));
        // The weights hand over in step: flare falls while grasp rises from 2.6 to 3.5 s, and
        // grasp falls while haul rises from 5.5 to 6.4 s. The extra Reach keys start and end at
        // zero, on top of the reach from Visit, and the damage events fall on two of them.
        var tear = Visit("Tear", flare: t => Between(t, 1.3f, 3), grasp: t => Between(t, 3, 5.9f), haul: t => Maths.Edge(5.5f, 6.4f, t))
            .Move("Reach", (3.8f, 0), (4.1f, 0, 0, -0.5f), (4.7f, 0, 0, 1.2f), (5.2f, 0, 0, 1.4f), (5.7f, 0, 0, -0.5f), (6.5f, 0))
            .Event<Tentacles>(4.1f, tentacles => tentacles.DamagePlanet())
            .Event<Tentacles>(5.2f, tentacles => tentacles.DamagePlanet());

        // Against a shield they find no grip, and only slap at it.
        var flail = Visit("Flail",
            flare: t => Between(t, 1.3f, 6) * (1 - Slap(t)), grasp: t => Between(t, 1.3f, 6) * Slap(t), haul: _ => 0);
        return new AnimationGraph(closed)
            .When("Shield", true, closed, flail, fade: 0)
            .When("PlayAnimation", true, closed, tear, fade: 0);

        // Swings between 0 and 0.7 about every 1.57 s, so the flare never drops below 0.3 of its
        // full weight during the slapping.
        static float Slap(float time) => 0.35f - 0.35f * MathF.Cos(4 * time);
    }

    /// <summary>1 from one time to the other, with a gentle start and end.</summary>
    private static float Between(float time, float from, float to) =>
        Maths.Edge(from - 0.4f, from + 0.5f, time) - Maths.Edge(to - 0.4f, to + 0.5f, time);

    private static Clip Visit(string name, Func<float, float> flare, Func<float, float> grasp, Func<float, float> haul)
    {
        var clip = new Clip(name, Seconds)
            .Scale("Portal", (0, 0), (0.7f, 1, Ease.Overshoot), (8.3f, 1), (8.9f, 0, Ease.In))
            .Move("Reach", (0.4f, 0, 0, Withdrawn), (1.6f, 0), (6.2f, 0), (8.3f, 0, 0, Withdrawn))
            .Event<Tentacles>(Seconds, tentacles => tentacles.PlayAnimation());
        for (var arm = 0; arm < TentaclesTemplate.Arms; arm++)
        {
            // Passing arm and link to Bend gives each curve its own copies. A lambda written here
            // would capture the loop variables themselves and later read their final values.
            for (var link = 0; link < TentacleModel.Links; link++) clip.Turn(TentaclesTemplate.ArmName(arm) + link, Bend(arm, link));
        }

        return clip;

        Func<float, Vector3> Bend(int arm, int link) => time =>
        {
            // The tips lag behind the roots, and each arm behind the last.
            var late = time - 0.02f * link - 0.05f * (arm * 5 % 3);
            // For arms 0 to 5 the term arm * 5 % 3 gives 0, 2, 1, 0, 2, 1, a delay of 0, 0.1 or
            // 0.05 s, so opposite arms keep time with each other.
            var (flared, grasping) = (flare(late), grasp(late));
            var outward = flared * Flared[link] + grasping * Grasping[link] + haul(late) * Hauling[link];
            // The sway is 13 degrees when flared and 6 when grasping, scaled up from root to tip.
            // The wave runs on the undelayed time, as it has its own lag per link.
            var (wave, sway) = (3.4f * time - 0.65f * link + 2.4f * arm, (7 + 6 * flared - grasping) * (link + 2) / TentacleModel.Links);
            return new Vector3(-outward + sway * MathF.Sin(wave), sway * MathF.Cos(0.8f * wave + arm), 0);
        };
    }
}
