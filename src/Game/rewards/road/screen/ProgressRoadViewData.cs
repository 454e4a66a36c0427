namespace Quorvix.Pelmora.Rewards;

/// <summary>Names the road screen to the view service.</summary>
public sealed class ProgressRoadViewData : ViewData;
