namespace Quorvix.Pelmora.HubScreens;

/// <summary>One look of a tab of the collection: each tab has one for when it is shown, and one for when it is not.</summary>
public sealed class BulletTabButton : Component
{
    private Action<BulletView.BulletTab, bool>? bulletClickAction;

    public BulletView.BulletTab BulletTab { get; set; }
    public bool IsSelectedVersion { get; set; }
    public Button Button => Require<Button>();

    public void Init(Action<BulletView.BulletTab, bool> action)
    {
        bulletClickAction = action;
        Button.Clicked += ButtonClick;
    }

    public void ButtonClick() => bulletClickAction?.Invoke(BulletTab, true);

    public void SetVisibility(BulletView.BulletTab shownTab) =>
        Transform.Parent!.SceneObject.SetActive(IsSelectedVersion == (shownTab == BulletTab));
}
