namespace Quorvix.Engine.Services;

/// <summary>The templates that a game supplies, in its own skin, for what a real service would draw by itself.</summary>
public static class StandIns
{
    /// <summary>Covers the screen and takes all clicks for <see cref="AdSeconds"/>.</summary>
    public const string AdCard = "Stand-ins/Advertisement";

    /// <summary>Covers the screen and asks whether to buy. Its root carries a <see cref="Services.PurchaseSheet"/>.</summary>
    public const string PurchaseSheet = "Stand-ins/Purchase Sheet";

    /// <summary>Covers the screen and says what the advertisements keep, until the player closes it.</summary>
    public const string ConsentForm = "Stand-ins/Consent Form";

    public const float AdSeconds = 2f;
}
