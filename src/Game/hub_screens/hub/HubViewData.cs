namespace Quorvix.Pelmora.HubScreens;

/// <summary>The data of the <see cref="HubView"/>.</summary>
public sealed class HubViewData : ViewData
{
    public EventSchedule EventSchedule { get; init; } = new();
}
