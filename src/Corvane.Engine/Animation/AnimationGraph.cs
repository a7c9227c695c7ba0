namespace Corvane.Engine;

/// <summary>
/// Which clip plays when. The first transition that applies is taken; one from <c>null</c> leaves any other clip.
/// <code>
/// new AnimationGraph(walk).When("Beam", true, walk, fire).When("Beam", false, fire, walk).After(roar, walk)
/// </code>
/// </summary>
public sealed class AnimationGraph(Clip start) : Asset
{
    public const float DefaultFade = 0.25f;

    public Clip Start => start;

    internal List<Transition> Transitions { get; } = [];

    internal IEnumerable<Clip> Clips => Transitions.Select(transition => transition.To).Prepend(start).Distinct();

    /// <summary>Fades over as soon as the parameter has that value.</summary>
    public AnimationGraph When(string parameter, bool value, Clip? from, Clip to, float fade = DefaultFade) =>
        When(parameter, value ? 1 : 0, from, to, fade);

    /// <inheritdoc cref="When(string, bool, Clip?, Clip, float)"/>
    public AnimationGraph When(string parameter, int value, Clip? from, Clip to, float fade = DefaultFade) =>
        When(animator => animator.GetInteger(parameter) == value, from, to, fade);

    /// <summary>Fades over as soon as the condition holds.</summary>
    public AnimationGraph When(Func<Animator, bool> condition, Clip? from, Clip to, float fade = DefaultFade)
    {
        Transitions.Add(new Transition(from, to, condition, fade));
        return this;
    }

    /// <summary>Fades over once a clip has played to its end.</summary>
    public AnimationGraph After(Clip from, Clip to, float fade = DefaultFade) =>
        When(animator => animator.HasPlayedThrough, from, to, fade);

    internal sealed record Transition(Clip? From, Clip To, Func<Animator, bool> Condition, float Fade);
}
