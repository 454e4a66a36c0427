namespace Quorvix.Pelmora.Shop;

/// <summary>The texts of one product, in the current language.</summary>
public sealed class ProductLocalization(string id)
{
    private static readonly string[] Terms =
    [
        "Title", "Subtitle", "Body", "Overlay/Title", "Overlay/Subtitle", "Overlay/Body", "Offer/Title", "Offer/Body",
        "SpecialOffer/Title", "SpecialOffer/Subtitle", "SpecialOffer/Body",
    ];

    /// <summary>No texts. It is told by identity.</summary>
    public static ProductLocalization Missing { get; } = new("");

    public string Title => GameLocalization.ShopProducts.GetTitle(id);
    public string Body => GameLocalization.ShopProducts.GetBody(id);
    public string OverlayTitle => GameLocalization.ShopProducts.GetOverlayTitle(id);
    public string OverlaySubtitle => GameLocalization.ShopProducts.GetOverlaySubtitle(id);
    public string OverlayBody => GameLocalization.ShopProducts.GetOverlayBody(id);

    public string GetSubtitle(params ReadOnlySpan<object?> arguments) =>
        GameLocalization.ShopProducts.GetSubtitle(id, arguments);

    public string GetTimeLeft(TimeSpan timeLeft) => GameLocalization.ShopProducts.GetTimeLeft(timeLeft);

    /// <summary>The terms that a product can have, one to a line, for the translators.</summary>
    public string GenerateLocKeys() => string.Concat(Terms.Select(term => $"{id}/{term}\n"));
}
