namespace Quorvix.Pelmora.Rewards;

/// <summary>What of a road step reads as one thing (its plate or badge, and a board beside it), which the screen's edge must not cut.</summary>
public sealed class RoadStepSubjects : Component
{
    public RectTransform[] Subjects { get; set; } = [];
}
