/*
 * Each new record ends the running pulse, checks again for a usable special bullet and starts a
 * fresh pulse if the record asks for one. Press goes by the answer stored then, not by a new
 * check: it runs the record's callback when unlocked and shows a tooltip otherwise.
 */
namespace Quorvix.Pelmora.HubScreens;

/// <summary>The hub's bullets button, which is locked until the player has a bullet to use.</summary>
public sealed class BulletLibraryWidget : AbstractWidget<BulletLibraryWidgetData>
{
    private Tween? pulse;
    private bool unlocked;

    public enum UiB
    {
        None = 0,
        Icon = 1,
        BulletLibraryWidget = 2,
        TitleOutlineText = 3,
        TooltipBulletViewUnavailable = 4,
    }

    public float Scale { get; set; } = 1f;
    public float Duration { get; set; }
    public Ease Ease { get; set; }
    public BooleanStateCommands VisualStates { get; } = [];

    public override void OnWidgetCreated() => MapInteraction(UiB.BulletLibraryWidget, Press);

    protected override void OnDataChanged(BulletLibraryWidgetData data)
    {
        pulse?.Kill();
        // A pulse killed in mid-swing leaves the scale where it stood, so it returns to 1 before
        // the next pulse starts from it.
        Transform.LocalScale = Vector3.One;
        unlocked = StorageLocator.Service.Progress.BulletManager.GetUsableSpecialBullets().Count > 0;
        VisualStates.SetState(unlocked);
        if (data.Animate)
            pulse = Transform.TweenScale(Scale, Duration).WithEase(Ease).WithLoops(Tween.Endless, LoopType.Yoyo).LinkTo(SceneObject);
    }

    private void Press()
    {
        if (unlocked)
        {
            Data.OnButtonClicked?.Invoke();
            return;
        }

        var tooltip = Bindings.Get<TooltipWidget>(UiB.TooltipBulletViewUnavailable);
        tooltip.TryChangeParentToGrandParent();
        tooltip.Show();
    }
}
