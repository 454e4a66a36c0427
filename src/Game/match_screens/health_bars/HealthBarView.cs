namespace Quorvix.Pelmora.MatchScreens;

/// <inheritdoc cref="IHealthBarView"/>
public sealed class HealthBarView : AbstractView, IHealthBarView
{
    public HealthBarWidget PlayerHealthBar { get; set; } = null!;
    public HealthBarWidget OpponentHealthBar { get; set; } = null!;
    public PlayerNameTagWidget PlayerNameTag { get; set; } = null!;
    public PlayerNameTagWidget OpponentNameTag { get; set; } = null!;

    public override Type Type => typeof(IHealthBarView);

    public override bool NeedsRebuild => true;

    private HealthBarWidget[] Bars => [PlayerHealthBar, OpponentHealthBar];

    public float Depth => Screen.Height <= 0
        ? 0f
        : Mathx.Clamp(1f - MathF.Min(Foot(Side(PlayerHealthBar)), Foot(Side(OpponentHealthBar))) / Screen.Height, 0f, 1f);

    public float Width => Screen.Width <= 0
        ? 0f
        : Mathx.Clamp(MathF.Max(Reach(Side(PlayerHealthBar), 0f), Reach(Side(OpponentHealthBar), Screen.Width)) / Screen.Width, 0f, 1f);

    public void RefreshData(bool healthTextVisibility)
    {
        var data = GetData<IHealthBarViewData>()!;
        foreach (ref Color color in data.Colors.AsSpan())
            color = color.WithAlpha(1f);

        foreach ((int player, HealthBarWidget bar) in Bars.Index())
        {
            bar.Data.Health.Value = data.Healths[player];
            bar.SetHealthTextVisibility(healthTextVisibility);
            bar.SetColor(data.Colors[player]);
            bar.SetStatusEffectReceiver(data.StatusEffectReceivers[player]);
        }

        CountryFlags ownFlag = StorageLocator.Service.Progress.ProfileManager.GetFlag();
        PlayerNameTag.SetData(new(data.Names[0], ProgressRoadLocator.Service.CurrentLevelForUi(), ownFlag));
        OpponentNameTag.SetData(new(data.Names[1], AIProgression.GetAILevel(), data.Flags[1]));
        if (IsVisible)
            RefreshTags();
    }

    protected override void OnCreateView()
    {
        PlayerHealthBar.SetData(new HealthBarWidgetData());
        OpponentHealthBar.SetData(new HealthBarWidgetData());
        PlayerNameTag.SetData(new PlayerNameTagWidgetData());
        OpponentNameTag.SetData(new PlayerNameTagWidgetData());
    }

    protected override void OnInteractionChanged(bool value)
    {
        Array.ForEach(Bars, bar => bar.Unsubscribe());
        if (!value)
            return;

        Array.ForEach(Bars, bar => bar.Subscribe());
        RefreshTags();
    }

    private void RefreshTags()
    {
        PlayerNameTag.Refresh();
        OpponentNameTag.Refresh();
    }

    // The corner that holds the bar and its name tag, as it stands in the view.
    private RectTransform? Side(HealthBarWidget bar)
    {
        Transform? side = bar.Transform;
        while (side is not null && side.Parent != Transform)
            side = side.Parent;
        return side as RectTransform;
    }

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
