/*
 * Feeds two health bars and two name tags from the arrays of its view data, in which index 0 is
 * the local player and 1 the opponent. RefreshData hands each bar its health, colour and effect
 * receiver and gives the tags new data. The bars follow their health only while the view is
 * interactive, since OnInteractionChanged subscribes and unsubscribes them.
 */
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

    public void RefreshData(bool healthTextVisibility)
    {
        var data = GetData<IHealthBarViewData>()!;
        // By reference, so the opaque colours are written back into the data's own array.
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
        // A view not yet visible draws its tags when it becomes interactive.
        if (IsVisible)
            RefreshTags();
    }

    protected override void OnCreateView()
    {
        // RefreshData writes into the bar's Data, so an instance has to exist before it.
        PlayerHealthBar.SetData(new HealthBarWidgetData());
        OpponentHealthBar.SetData(new HealthBarWidgetData());
        PlayerNameTag.SetData(new PlayerNameTagWidgetData());
        OpponentNameTag.SetData(new PlayerNameTagWidgetData());
    }

    protected override void OnInteractionChanged(bool value)
    {
        // Also done before subscribing, so that a repeated call with true does not attach the
        // handlers twice.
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
}
