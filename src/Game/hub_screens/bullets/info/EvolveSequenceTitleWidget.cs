/*
 * Switches on the title for a new bullet or the one for an evolved bullet, and off the other,
 * before it sets the animator's trigger, so that the burst starts with the right word.
 */
namespace Quorvix.Pelmora.HubScreens;

/// <summary>The word that bursts over a bullet when it evolves.</summary>
public sealed class EvolveSequenceTitleWidget : AbstractWidget
{
    public enum UiB
    {
        None = 0,
        OutlinedTitleNew = 1,
        OutlinedTitle = 2,
        EvolveSequenceTitleWidget = 3,
    }

    public Animator Animator { get; set; } = null!;
    public string PlayTrigger { get; set; } = "";

    public void Play(bool isNewBullet)
    {
        Bindings.Get<SceneObject>(UiB.OutlinedTitle).SetActive(!isNewBullet);
        Bindings.Get<SceneObject>(UiB.OutlinedTitleNew).SetActive(isNewBullet);
        Animator.SetTrigger(PlayTrigger);
    }
}
