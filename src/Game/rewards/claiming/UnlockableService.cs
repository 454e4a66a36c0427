namespace Quorvix.Pelmora.Rewards;

/// <summary>
/// Turns unlockables into progress. A flow that shows what it grants calls <c>TransformIfDynamic</c> first, and shows
/// and claims the result: otherwise the two would be separate rolls.
/// </summary>
public sealed class UnlockableService
{
    private readonly Claimables claimables = new();

    /// <summary>Does nothing, silently, with an unlockable that cannot be claimed now.</summary>
    public void Claim(IUnlockable unlockable)
    {
        if (CanClaim(unlockable))
            HandlerOf(unlockable).Claim(unlockable);
    }

    public void Claim(IEnumerable<IUnlockable> unlockables)
    {
        foreach (var unlockable in unlockables)
            Claim(unlockable);
    }

    /// <summary>For restoring purchases, which must not pay out currency or cards again.</summary>
    public void ClaimIfPermanent(IUnlockable unlockable)
    {
        if (CanClaim(unlockable) && IsPermanent(unlockable))
            HandlerOf(unlockable).Claim(unlockable);
    }

    public void ClaimIfPermanent(IEnumerable<IUnlockable> unlockables)
    {
        foreach (var unlockable in unlockables)
            ClaimIfPermanent(unlockable);
    }

    public bool CanClaim(IUnlockable unlockable) => HandlerOf(unlockable).IsClaimable(unlockable);

    public bool CanClaimAny(IEnumerable<IUnlockable> unlockables) => unlockables.Any(CanClaim);

    public bool CanClaimAnyPermament(IEnumerable<IUnlockable> unlockables) => unlockables.Where(IsPermanent).Any(CanClaim);

    public bool HasAnyPermanentClaimables(IEnumerable<IUnlockable> unlockables) => unlockables.Any(IsPermanent);

    /// <summary>Filters by kind alone: a character that the player owns is still permanent.</summary>
    public IUnlockable[] FilterByClaimableType(IEnumerable<IUnlockable> unlockables, ClaimableType claimableType) =>
        [.. unlockables.Where(unlockable => HandlerOf(unlockable).ClaimableType == claimableType)];

    public IUnlockable TransformIfDynamic(IUnlockable unlockable) => DynamicUnlockablesHelper.TransformIfDynamic(unlockable);

    public IUnlockable[] TransformIfDynamic(IEnumerable<IUnlockable> unlockables) => [.. unlockables.Select(TransformIfDynamic)];

    /// <summary>A chest or a bundle becomes several rewards.</summary>
    public IReward[] ConvertToRewards(IEnumerable<IUnlockable> unlockables) => RewardConverter.Convert(unlockables);

    /// <summary>For the kinds that become one reward.</summary>
    public IReward ConvertToReward(IUnlockable unlockable) => RewardConverter.Convert([unlockable])[0];

    private IClaimable HandlerOf(IUnlockable unlockable) => claimables.GetClaimable(unlockable.GetType());

    private bool IsPermanent(IUnlockable unlockable) => HandlerOf(unlockable).ClaimableType == ClaimableType.Permanent;
}
