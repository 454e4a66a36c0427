namespace Quorvix.Pelmora.MatchScreens;

/// <summary>How long, in seconds, each look of a bullet card takes to come and to go.</summary>
public sealed class BulletSlotAnimationData : DataAsset
{
    public float ActiveInDuration { get; set; }
    public float ActiveOutDuration { get; set; }
    public float InactiveInDuration { get; set; }
    public float InactiveOutDuration { get; set; }

    public float GetDuration(BulletSlotState state, bool isIn) => state switch
    {
        BulletSlotState.Active => isIn ? ActiveInDuration : ActiveOutDuration,
        BulletSlotState.Inactive => isIn ? InactiveInDuration : InactiveOutDuration,
        _ => throw new NotImplementedException($"Slot state {state} is unknown."),
    };
}
