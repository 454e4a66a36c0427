namespace Quorvix.Pelmora.HubScreens;

/// <summary>
/// Keeps the counters off the match's name plates. Their place is the top right corner of the menus, where a match has the
/// opponent's name and health: while the health bars are up, a counter that a payment brings up (the ticket of a skipped
/// bullet) shows below the opponent's plate, clear of the button that looks at a far opponent, and goes back afterwards.
/// </summary>
public sealed class CounterClearance : Component
{
    /// <summary>The row of counters, which is moved as a whole.</summary>
    public RectTransform Row { get; set; } = null!;

    /// <summary>How far the row moves while the health bars are up.</summary>
    public Vector2 InMatch { get; set; }

    private Vector2 rest;
    private bool isMoved;

    protected override void OnStart() => rest = Row.AnchoredPosition;

    protected override void OnFrame()
    {
        bool barsUp = ViewLocator.Service.Get<IHealthBarView>() is { IsVisible: true };
        if (barsUp == isMoved)
            return;

        isMoved = barsUp;
        Row.AnchoredPosition = barsUp ? rest + InMatch : rest;
    }
}
