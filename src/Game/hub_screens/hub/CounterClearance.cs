namespace Quorvix.Pelmora.HubScreens;

/// <summary>
/// Keeps the counters off the match's name plates. Their place is the top right corner of the menus, where a match has the
/// opponent's name and health: while the health bars are up, a counter that a payment brings up (the ticket of a skipped
/// bullet) shows below the opponent's plate, clear of the button that looks at a far opponent, and goes back afterwards.
/// The versus screen has no settings button beside them, and its fighters' name plates are wide: there the row stands
/// further into the corner, and a counter that leaves with that screen fades out there before the row goes back.
/// </summary>
public sealed class CounterClearance : Component
{
    /// <summary>The row of counters, which is moved as a whole.</summary>
    public RectTransform Row { get; set; } = null!;

    /// <summary>How far the row moves while the health bars are up.</summary>
    public Vector2 InMatch { get; set; }

    /// <summary>How far the row moves while the versus screen is up.</summary>
    public Vector2 OnVersus { get; set; }

    private Vector2 rest;
    private Vector2 moved;
    private CanvasGroup[] faces = [];

    protected override void OnStart()
    {
        rest = Row.AnchoredPosition;
        faces = [.. Row.FindAllInChildren<CurrencyWidget>(includeInactive: true).Select(counter => counter.Require<CanvasGroup>())];
    }

    protected override void OnFrame()
    {
        IViewService views = ViewLocator.Service;
        Vector2 wanted = views.Get<IHealthBarView>() is { IsVisible: true } ? InMatch
            : views.Get<IVsView>() is { IsVisible: true } ? OnVersus
            : Vector2.Zero;
        // A counter that leaves with the versus screen fades out where it stood; back in the menus, with the top bar up, the
        // row is at home at once.
        if (wanted == moved || (moved == OnVersus && views.Get<ITopBarView>() is not { IsVisible: true } && AnyDrawn()))
            return;

        moved = wanted;
        Row.AnchoredPosition = rest + wanted;
    }

    private bool AnyDrawn()
    {
        foreach (CanvasGroup face in faces)
        {
            if (face.Alpha > 0f)
                return true;
        }

        return false;
    }
}
