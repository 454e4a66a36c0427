namespace Quorvix.Pelmora.HubScreens;

/// <summary>The name of a hat or a gun, and a line about it.</summary>
public sealed class AccessoryInfoWidget : AbstractWidget<AccessoryInfoWidget.WidgetData>
{
    public enum UiB
    {
        None = 0,
        TitleOutline = 1,
        DescriptionOutline = 2,
        AccessoryInfoStats = 3,
    }

    public override void Refresh()
    {
        Bindings.Get<OutlinedTextField>(UiB.TitleOutline).Text = Data.Title;
        Bindings.Get<OutlinedTextField>(UiB.DescriptionOutline).Text = Data.Description;
    }

    protected override void OnDataChanged(WidgetData data)
    {
    }

    /// <summary>What the panel says.</summary>
    public sealed record WidgetData(string Title, string Description);
}
