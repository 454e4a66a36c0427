namespace Quorvix.Pelmora.Shop;

/// <summary>One section of the shop's strip, and the shortcut that leads to it.</summary>
public sealed class ProductSection
{
    public RectTransform ProductParent { get; set; } = null!;

    /// <summary>Its object also carries the <see cref="BooleanStateObject"/> of being focused.</summary>
    public Button ShortcutButton { get; set; } = null!;

    public SceneObject TitleLarge { get; set; } = null!;

    /// <summary>Whether the section has a card.</summary>
    public bool Enabled { get; private set; }

    public void SetEnabled(bool value)
    {
        Enabled = value;
        ProductParent.SceneObject.SetActive(value);
        ShortcutButton.SceneObject.SetActive(value);
    }

    public void SetFocused(bool value)
    {
        ShortcutButton.Require<BooleanStateObject>().SetState(value);
        TitleLarge.SetActive(value);
    }
}
