namespace Quorvix.Pelmora.Content;

/// <summary>The sort orders of the views' canvases, back to front. A view that must beat its like adds a little.</summary>
public static class ViewOrder
{
    public const int MatchLabels = 0;
    public const int MatchControls = 100;
    public const int Screen = 200;
    public const int TopBar = 300;
    public const int Popup = 400;
    public const int Reward = 500;

    /// <summary>The counters stay readable over popups and rewards, which spend and fill them.</summary>
    public const int Currencies = 600;

    public const int Blackout = 700;
    public const int Message = 800;
    public const int Debug = 900;
}
