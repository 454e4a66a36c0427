/*
 * Runs one layer in two steps that Animator calls in order: Advance follows at most one link and
 * moves times and weights on, then Sample adds the motions to the shared pose. The current state
 * gains weight while the fading ones lose it, so that together they stay at 1. Time counts in
 * passes, and Sampled remembers how far events have been raised.
 */
namespace Quorvix.Engine.Animation;

/// <summary>Walks one layer's states for one animator and keeps the states that are still fading out.</summary>
internal sealed class LayerPlayer
{
    // Just short of a time, so that an event at that very time is still to come.
    private const float Instant = 1e-5f;

    private readonly Animator animator;
    private readonly List<Playing> fading = [];
    private Playing current;
    private float fadeSpeed;

    public LayerPlayer(Animator animator, AnimatorLayer layer)
    {
        this.animator = animator;
        Layer = layer;
        Restart();
    }

    public AnimatorLayer Layer { get; }

    public bool IsFading => fading.Count > 0;

    public AnimatorStateInfo Info =>
        current.State is { } state ? new(state.Name, LengthOf(state) / MathF.Abs(state.Speed), current.Time) : new("", 0, 0);

    public void Restart() => Enter(Layer.States.FirstOrDefault(), 0, 0);

    /// <summary>
    /// A fade keeps the outgoing state at the weight it has reached, even in the middle of another
    /// fade; a cut drops the fading states and starts at full weight.
    /// </summary>
    public void Enter(AnimatorLayer.State? state, float fade, float normalizedTime)
    {
        if (fade > 0)
            fading.Add(current);
        else
            fading.Clear();
        fadeSpeed = fade > 0 ? 1 / fade : 0;
        current = new Playing(state, normalizedTime - Instant, normalizedTime, fade > 0 ? 0 : 1);
    }

    public void Advance(float seconds)
    {
        if (current.State is null)
            return;
        // Links from any state come first; the state's own are tried only if none of those opened.
        if (!TryFollow(Layer.LinksFromAny, isFromAny: true))
            TryFollow(current.State.Links, isFromAny: false);

        // Old weights shrink in proportion to what the new state leaves over. With a fade of 0.5
        // and steps of 0.1 seconds, the new state goes to 0.2 and 0.4, the old one to 0.8 and then
        // 0.8 * 0.6 / 0.8 = 0.6. At full weight the list is emptied first, so a zero here divides
        // nothing.
        float before = 1 - current.Weight;
        current = Advanced(current, seconds, MathF.Min(current.Weight + fadeSpeed * seconds, 1));
        if (current.Weight >= 1)
            fading.Clear();
        for (int i = 0; i < fading.Count; i++)
            fading[i] = Advanced(fading[i], seconds, fading[i].Weight * (1 - current.Weight) / before);
    }

    public void Sample()
    {
        foreach (Playing old in fading)
            old.State?.Motion?.Sample(animator, old.Time, old.Time, old.Weight, raisesEvents: false);
        current.State?.Motion?.Sample(animator, current.Sampled, current.Time, current.Weight, raisesEvents: true);
        // The next sample starts here, so that the same stretch does not raise its events again.
        current = current with { Sampled = current.Time };
        animator.Pose.CloseLayer(Layer.IsAdditive);
    }

    private Playing Advanced(Playing playing, float seconds, float weight)
    {
        // Not null here: Advance returns early without a state, and only followed links fade.
        AnimatorLayer.State state = playing.State!;
        float speed = state.Speed * (state.SpeedParameter is { } parameter ? animator.GetFloat(parameter) : 1);
        float length = LengthOf(state);
        // At speed 2, 0.1 seconds of a 4 second motion add 0.05 passes. A state without length
        // counts as played through at once, which opens its AtEnd links on the next Advance.
        return playing with { Time = length > 0 ? playing.Time + seconds * speed / length : 1, Weight = weight };
    }

    private float LengthOf(AnimatorLayer.State state) => state.Motion?.LengthOn(animator) ?? 0;

    private bool TryFollow(List<AnimatorLayer.Link> links, bool isFromAny)
    {
        foreach (AnimatorLayer.Link link in links)
        {
            if (!IsOpen(link, isFromAny))
                continue;

            // Triggers are used up only after every condition held, so a link that stays shut
            // leaves them set.
            foreach (When condition in link.Conditions)
                condition.Consume(animator);
            Enter(link.To, link.Fade, 0);
            return true;
        }

        return false;
    }

    private bool IsOpen(AnimatorLayer.Link link, bool isFromAny)
    {
        if (link.WaitsForEnd && current.Time < 1)
            return false;

        bool hasTrigger = false;
        foreach (When condition in link.Conditions)
        {
            if (!condition.Holds(animator))
                return false;
            hasTrigger |= condition.IsTrigger;
        }

        // Without a trigger, a link from any state would restart its own target on every frame
        // that its conditions hold.
        return hasTrigger || !isFromAny || !ReferenceEquals(link.To, current.State);
    }

    private readonly record struct Playing(AnimatorLayer.State? State, float Sampled, float Time, float Weight);
}
