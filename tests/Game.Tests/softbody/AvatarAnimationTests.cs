/*
 * Plays clips on an avatar's animations and reads from the object's position which clip, or mix of
 * clips, is showing. The constructor builds a library with a fallback behind it, and the tests
 * then switch base, override and one-shot clips and let the host run for a while before they look
 * at x.
 */
namespace Quorvix.Pelmora.Tests;

public sealed class AvatarAnimationTests : IDisposable
{
    private const AvatarAnimationState Healthy = AvatarAnimationState.Default;

    private readonly TestHost game = new();
    private readonly AvatarAnimations animations;

    public AvatarAnimationTests()
    {
        // Each clip holds the object at an x of its own, so the position tells the mix.
        AnimationClip stance = Hold("Stance", 1);
        var library = new AvatarAnimationClipLibrary
        {
            Animations =
            {
                [AvatarAnimation.FightStance] = new()
                {
                    Entries = [new(Healthy, stance), new(AvatarAnimationState.Hurt, Hold("Limp", 2))],
                },
                [AvatarAnimation.Taunt] = Only(Hold("Taunt", 10)),
            },
        };
        // Taunt is in both libraries, so a reading of 10 rather than -1 proves that the fallback
        // does not replace an own clip. Celebration is found here alone.
        library.SetFallbackAnimations(new AvatarAnimationClipLibrary
        {
            Animations =
            {
                [AvatarAnimation.Taunt] = Only(Hold("Other", -1)),
                [AvatarAnimation.Celebration] = Only(Hold("Cheer", 100)),
            },
        });

        var root = new SceneObject("Jelly");
        animations = root.Add(new AvatarAnimations { Animator = root.Add(new Animator { Controller = stance }) });
        animations.SetAnimations(library);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_override_blends_in_and_back_to_the_stance_of_the_current_condition()
    {
        animations.SetBaseOverride(AvatarAnimation.FightStance, AvatarAnimationState.Hurt);
        Assert.Equal(2, XAfter(0.1f));

        animations.PlayOverride(AvatarAnimation.Taunt, AvatarAnimationState.Hurt);
        // Halfway between the limp at 2 and the taunt at 10 is 6, so this catches the blend under
        // way; a hard cut would read 10.
        Assert.InRange(XAfter(0.15f), 5, 7);
        Assert.Equal(10, XAfter(5));

        animations.PlayBase();
        Assert.InRange(XAfter(0.25f), 5, 7);
        Assert.Equal(2, XAfter(0.5f));
    }

    /// <summary>
    /// Without an override the stance at 1 comes back; with one, asked for early or late in the
    /// cheer, the taunt at 10 does.
    /// </summary>
    [Theory]
    [InlineData(null, 1)]
    [InlineData(0.1f, 10)]
    [InlineData(1f, 10)]
    public void A_clip_played_once_gives_way_fully_to_whatever_is_below_it_by_then(float? overrideAt, float end)
    {
        int cheers = 0;
        animations.Events.OnCelebrationPlay += () => cheers++;
        animations.PlayOnce(AvatarAnimation.Celebration, Healthy);
        if (overrideAt is { } seconds)
        {
            game.Run(seconds);
            animations.PlayOverride(AvatarAnimation.Taunt, Healthy);
        }

        // This is 1 to 2 s into the cheer: an override asked for meanwhile must not show yet, not
        // even in part.
        Assert.Equal(100, XAfter(1));
        Assert.Equal(end, XAfter(2.2f), 0.001f);
        Assert.Equal(1, cheers);
    }

    private static AnimationClip Hold(string name, float x) => new AnimationClip(name, 3).Position("", (0, x, 0, 0));

    private static AvatarAnimationData Only(AnimationClip clip) => new() { Entries = [new(Healthy, clip)] };

    private float XAfter(float seconds)
    {
        game.Run(seconds);
        return animations.Transform.LocalPosition.X;
    }
}
