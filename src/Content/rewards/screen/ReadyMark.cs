using static Quorvix.Pelmora.Content.Ui;

namespace Quorvix.Pelmora.Content;

/// <summary>
/// The evolve arrow at the end of a bullet's card bar, shown once the bar is full: a count such as "48/5" then reads as
/// "enough cards to evolve", as the arrow on the bullet's cell says, rather than as a slip of the pen. A bullet at its
/// highest level has a full bar with no count, and no arrow.
/// </summary>
internal sealed class ReadyMark : Component
{
    public required Image Fill { get; init; }
    public required OutlinedTextField Count { get; init; }
    public required SceneObject Arrow { get; init; }

    public static SceneObject Build(float size) => Icon(Art.Upgrade, size).Named("Ready").Floating(y: 6f, period: 0.8f).Hidden();

    protected override void OnLateFrame()
    {
        bool ready = Fill.FillAmount >= 1f && Count.Text.Contains('/');
        if (Arrow.ActiveSelf != ready)
            Arrow.SetActive(ready);
    }
}
