namespace Quorvix.Engine.Tweens;

/// <summary>Advances every tween that is in no sequence, once a frame, in the order in which they were made.</summary>
internal sealed class TweenSystem : HostSystem
{
    private readonly List<Tween> tweens = [];

    public static TweenSystem Current => Host.System<TweenSystem>();

    // Before the animators, so that a trigger set from a sequence shows in the same frame.
    public override int Order => -10;

    public void Add(Tween tween) => tweens.Add(tween);

    public bool Has(object targetOrId) => tweens.Exists(tween => Matches(tween, targetOrId));

    public int Kill(object targetOrId, bool complete)
    {
        List<Tween> found = tweens.FindAll(tween => Matches(tween, targetOrId));
        foreach (Tween tween in found)
            tween.Kill(complete);
        return found.Count;
    }

    public override void OnAnimate()
    {
        // Tweens that a callback makes wait for the next frame, so that they can still be put together.
        int count = tweens.Count;
        for (int i = 0; i < count; i++)
        {
            Tween tween = tweens[i];
            if (!tween.IsNested)
                tween.Advance(tween.IsUnscaled ? Time.UnscaledDelta : Time.Delta);
        }

        tweens.RemoveAll(static tween => tween.IsNested || !tween.IsActive);
    }

    private static bool Matches(Tween tween, object targetOrId) =>
        tween is { IsActive: true, IsNested: false } && (targetOrId == tween.Target || targetOrId.Equals(tween.Id));
}
