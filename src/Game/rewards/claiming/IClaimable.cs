namespace Quorvix.Pelmora.Rewards;

/// <summary>Writes one kind of unlockable into the player's progress.</summary>
public interface IClaimable
{
    ClaimableType ClaimableType { get; }

    void Claim(IUnlockable unlockable);

    bool IsClaimable(IUnlockable unlockable);
}
