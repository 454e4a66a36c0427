namespace Quorvix.Pelmora.HubScreens;

/// <summary>The panel for a preview of a bullet's next evolution. No flow opens it, but it still answers the back key.</summary>
public sealed class BulletInfoNextEvoWidget() : BulletPanelWidget(UiB.BulletInfoNextEvoWidget, UiB.Back)
{
    public enum UiB
    {
        None = 0,
        TitleOutline = 1,
        BulletInfoNextEvoWidget = 2,
        TitleContent = 3,
        Back = 4,
        OutsideCloseButton = 5,
        EvolutionStars = 6,
        TitleSprite = 7,
    }
}
