/*
 * Fills in the name, subtitle and stars of a reward, while the inherited transition code moves the
 * widget in and out.
 */
namespace Quorvix.Pelmora.Rewards;

/// <summary>The name of a bullet, a hat or a gun.</summary>
public sealed class RewardWidget : TransitionWidget
{
    public enum UiB
    {
        None = 0,
        TitleOutline = 1,
        Reward = 2,
        Stars = 3,
        SubtitleOutline = 4,
    }

    public void SetTitle(string title) => SetText(UiB.TitleOutline, title);

    public void SetSubtitle(string subtitle) => SetText(UiB.SubtitleOutline, subtitle);

    /// <summary>
    /// The count is passed on as given, without clamping.
    /// </summary>
    public void SetStars(int stars) => Bindings.Get<Transform>(UiB.Stars).ActivateChildrenInRange(stars);
}
