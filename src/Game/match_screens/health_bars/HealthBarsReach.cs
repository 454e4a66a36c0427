namespace Quorvix.Pelmora.MatchScreens;

/// <summary>
/// Reads how far the health bars' view reaches into the screen from what it draws, and the help and quit buttons between
/// the bars, as they stand now.
/// </summary>
public sealed class HealthBarsReach(HealthBarView view) : IHealthBarsReach
{
    private RectTransform? quit;
    private RectTransform? help;

    public bool IsVisible => view.IsVisible;

    public float Depth => Screen.Height <= 0
        ? 0f
        : Mathx.Clamp(1f - MathF.Min(Foot(Side(view.PlayerHealthBar)), Foot(Side(view.OpponentHealthBar))) / Screen.Height, 0f, 1f);

    public float Width => Screen.Width <= 0
        ? 0f
        : Mathx.Clamp(
            MathF.Max(Reach(Side(view.PlayerHealthBar), 0f), Reach(Side(view.OpponentHealthBar), Screen.Width)) / Screen.Width, 0f, 1f);

    public float MiddleDepth => Screen.Height <= 0
        ? 0f
        : Mathx.Clamp(1f - MathF.Min(Foot(Shown(Quit)), Foot(Shown(Help))) / Screen.Height, 0f, 1f);

    public float MiddleWidth => Screen.Width <= 0
        ? 0f
        : Mathx.Clamp(MathF.Max(Reach(Shown(Quit), Screen.Width / 2f), Reach(Shown(Help), Screen.Width / 2f)) / Screen.Width, 0f, 1f);

    // The quit button of the options and the help button beside it, found once they are there.
    private RectTransform? Quit => quit ??= Options?.Bindings.Get<SceneObject>(GameplayOptionsView.UiB.QuitButton).Transform as RectTransform;

    private RectTransform? Help => help ??= Options?.FindInChildren<ControlsInfoButton>(includeInactive: true)?.Button.Transform as RectTransform;

    private static GameplayOptionsView? Options => ViewLocator.Service.Get<IGameplayOptionsView>() as GameplayOptionsView;

    /// <summary>The reach of the registered health bars, or none when no such view draws them.</summary>
    public static IHealthBarsReach? Of(IHealthBarView? bars) => bars switch
    {
        IHealthBarsReach reach => reach,
        HealthBarView drawn => new HealthBarsReach(drawn),
        _ => null,
    };

    // The corner that holds the bar and its name tag, as it stands in the view.
    private RectTransform? Side(HealthBarWidget bar)
    {
        Transform? side = bar.Transform;
        while (side is not null && side.Parent != view.Transform)
            side = side.Parent;
        return side as RectTransform;
    }

    // A button while the view that holds it is shown.
    private static RectTransform? Shown(RectTransform? button) =>
        button?.SceneObject.FindInParents<AbstractView>() is { IsVisible: true } ? button : null;

    // The furthest that anything shown in that corner reaches from the screen's edge at x = edge.
    private static float Reach(RectTransform? element, float edge)
    {
        if (element is null || !element.SceneObject.ActiveInHierarchy)
            return 0f;

        Rect drawn = element.ScreenRect;
        float reach = MathF.Max(MathF.Abs(drawn.Min.X - edge), MathF.Abs(drawn.Max.X - edge));
        foreach (Transform child in element.Children)
            reach = MathF.Max(reach, Reach(child as RectTransform, edge));
        return reach;
    }

    // The lowest that anything shown in that corner reaches on the screen.
    private static float Foot(RectTransform? element)
    {
        if (element is null || !element.SceneObject.ActiveInHierarchy)
            return float.PositiveInfinity;

        float foot = element.ScreenRect.Min.Y;
        foreach (Transform child in element.Children)
            foot = MathF.Min(foot, Foot(child as RectTransform));
        return foot;
    }
}
