namespace Quorvix.Pelmora.HubScreens;

/// <summary>A panel over the bullet screen, which gets the back key before the screen does.</summary>
public abstract class BulletPanelWidget(Enum groupKey, Enum backKey) : AbstractWidget
{
    protected CanvasGroup Group => Bindings.Get<CanvasGroup>(groupKey);
    protected Button BackButton => Bindings.Get<Button>(backKey);

    public override void OnWidgetCreated() => Group.Alpha = 0f;

    /// <summary>Whether the panel took the press. While it fades it takes it and does nothing.</summary>
    public bool HandleBackButtonPressed()
    {
        if (!SceneObject.ActiveSelf)
            return false;

        if (Group.Alpha == 1f)
            BackButton.Click();
        return true;
    }
}
