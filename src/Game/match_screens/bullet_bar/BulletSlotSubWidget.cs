/*
 * Fills one look of a bullet card with its pictures, damage and level. Setting the data draws
 * nothing by itself, as OnDataChanged is empty, so the card that owns the look calls Refresh after
 * SetData, and switches the look's scene object on or off to choose which state is seen.
 */
namespace Quorvix.Pelmora.MatchScreens;

/// <summary>A bullet card's look in one of its states.</summary>
public sealed class BulletSlotSubWidget : AbstractWidget<BulletSlotSubWidget.WidgetData>
{
    public enum UiB
    {
        None = 0,
        LegendaryEffectAnimated = 1,
        LegendaryEffectStatic = 2,
        BulletIcon = 3,
        InfoIcon = 4,
        InfoBackground = 5,
        LevelOutline = 6,
        Background = 7,
        DamageOutline = 8,
    }

    public RectTransform Rect => (RectTransform)Transform;

    public float Width => Rect.Width;

    public override void Refresh()
    {
        Bindings.Get<Image>(UiB.Background).Sprite = Data.Card;
        Bindings.Get<Image>(UiB.BulletIcon).Sprite = Data.Icon;
        Bindings.Get<OutlinedTextField>(UiB.DamageOutline).Text = Data.Damage;
        Bindings.Get<OutlinedTextField>(UiB.LevelOutline).Text = $"{Data.Level}";
        Bindings.Get<SceneObject>(UiB.LegendaryEffectAnimated).SetActive(Data.Legendary);
        // The static effect stays off for legendary bullets too; they are marked by the animated
        // one.
        Bindings.Get<SceneObject>(UiB.LegendaryEffectStatic).SetActive(false);
    }

    public void SetInfoIconVisible(bool value) => Bindings.Get<SceneObject>(UiB.InfoBackground).SetActive(value);

    protected override void OnDataChanged(WidgetData data)
    {
    }

    /// <summary>What the look shows.</summary>
    public readonly record struct WidgetData(Sprite? Card, Sprite? Icon, string Damage, int Level, bool Legendary);
}
