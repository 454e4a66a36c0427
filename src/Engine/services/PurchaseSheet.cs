using Quorvix.Engine.Rendering;
using Quorvix.Engine.UI;

namespace Quorvix.Engine.Services;

/// <summary>On the root of <see cref="StandIns.PurchaseSheet"/>: the parts that a stand-in store fills in and listens to.</summary>
public sealed class PurchaseSheet : Component
{
    public Label Article { get; set; } = null!;

    /// <summary>Shows the article; it keeps the sheet's own picture where <see cref="PictureOf"/> knows none.</summary>
    public Image Picture { get; set; } = null!;

    /// <summary>The picture of an article, by the store's id for it.</summary>
    public Func<string, Sprite?> PictureOf { get; set; } = _ => null;

    public Label Price { get; set; } = null!;
    public Button Confirm { get; set; } = null!;
    public Button Cancel { get; set; } = null!;
}
