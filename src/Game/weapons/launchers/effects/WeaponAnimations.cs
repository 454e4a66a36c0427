/*
 * Turns calls into animator triggers, which stay set until a transition uses them or they are
 * reset.
 */
namespace Quorvix.Pelmora.Weapons;

/// <summary>The three triggers of a launcher's animator.</summary>
public sealed class WeaponAnimations : Component
{
    public const string Ready = "Ready";
    public const string Reload = "Reload";
    public const string Empty = "Empty";

    public Animator Animator { get; set; } = null!;

    public void PlayEmpty() => Animator.SetTrigger(Empty);

    public void PlayReload() => Animator.SetTrigger(Reload);

    public void PlayReady()
    {
        // A Reload trigger not yet used could otherwise still start a reload after Ready.
        Animator.ResetTrigger(Reload);
        Animator.SetTrigger(Ready);
    }
}
