namespace Quorvix.Pelmora.Rewards;

/// <summary>A step of the progress road, and the total experience at which it is reached.</summary>
public sealed record RoadDataEntry(int XpNeeded, ProgressRoadData ProgressRoadData);
