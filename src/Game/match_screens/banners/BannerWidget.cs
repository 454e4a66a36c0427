namespace Quorvix.Pelmora.MatchScreens;

/// <summary>The root of a flat banner.</summary>
public sealed class BannerWidget : AbstractWidget
{
    public const string PlayTrigger = "Play";

    public Animator Animator { get; set; } = null!;

    public Label? BannerText { get; set; }

    /// <summary>Whose lines the text is drawn from.</summary>
    public BannerType Banner { get; set; }

    /// <summary>Answers whether the banner played to its end.</summary>
    public Task<bool> Play() => AwaitableUtils.TryAwaitable(PlayAsync());

    private async Task PlayAsync()
    {
        BannerText?.Text = GameLocalization.Banners.GetBannerText(Banner);
        Animator.SetTrigger(PlayTrigger);

        // The trigger must be taken now, or the length would be that of the state before it.
        Animator.Advance(0f);
        await Wait.Seconds(Animator.GetState().Length, DestroyToken);
    }
}
