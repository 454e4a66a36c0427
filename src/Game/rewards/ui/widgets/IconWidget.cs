/*
 * Switches one widget between two layouts: both setters go through Show, which writes the sprite
 * and then sets the active state of all three objects, so nothing from the previous layout stays
 * on.
 */
namespace Quorvix.Pelmora.Rewards;

/// <summary>A reward's picture on a button: a plain icon, or a bullet on a card.</summary>
public sealed class IconWidget : AbstractWidget
{
    public enum UiB
    {
        None = 0,
        BulletIcon = 1,
        IconWidget = 2,
        SingleIcon = 3,
        CardIcon = 4,
    }

    public void SetSingleIcon(Sprite? sprite) => Show(sprite, onCard: false);

    public void SetEvoBulletImage(Sprite? sprite) => Show(sprite, onCard: true);

    private void Show(Sprite? sprite, bool onCard)
    {
        // Only the chosen layout's image is written; the other keeps its old sprite.
        Bindings.Get<Image>(onCard ? UiB.BulletIcon : UiB.SingleIcon).Sprite = sprite;
        Bindings.Get<SceneObject>(UiB.SingleIcon).SafeActivate(!onCard);
        Bindings.Get<SceneObject>(UiB.CardIcon).SafeActivate(onCard);
        Bindings.Get<SceneObject>(UiB.BulletIcon).SafeActivate(onCard);
    }
}
