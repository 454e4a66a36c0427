namespace Quorvix.Pelmora.Rewards;

/// <summary>The road screen. Shown as it is, it is for browsing; only its sequences claim levels.</summary>
public interface IProgressRoadView : IView
{
    /// <summary>Opens the screen, fills the bar, claims the levels passed, closes the screen and presents their rewards.</summary>
    Task XpSequenceAsync(int startXp, int endXp);

    /// <summary>
    /// Has the pictures of the steps that <see cref="XpSequenceAsync"/> opens on taken ahead, while another screen shows
    /// before it, so that they are in place as it opens.
    /// </summary>
    Task ExpectXpSequenceAsync(int startXp, int endXp);

    /// <summary>The first visit: claims the start of the road and presents the first world.</summary>
    Task OnboardingSequenceAsync();
}
