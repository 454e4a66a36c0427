namespace Quorvix.Pelmora.MatchScreens;

/// <summary>The health that a bar is to follow.</summary>
public sealed class HealthBarWidgetData
{
    public Observable<IHealth?> Health { get; } = new(null);
}
