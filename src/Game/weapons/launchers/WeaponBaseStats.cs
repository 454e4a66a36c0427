namespace Quorvix.Pelmora.Weapons;

/// <summary>How a launcher kicks and how much room it takes.</summary>
public class WeaponBaseStats : DataAsset
{
    public float RecoilForce { get; set; }
    public float RecoilRadius { get; set; }

    /// <summary>From the hand to the muzzle.</summary>
    public float WeaponLenght { get; set; } = 0.65f;

    public float DefaultAngle { get; set; } = 0.3f;
}

public sealed class PropShooterStats : WeaponBaseStats
{
    public float ReloadDuration { get; set; }
}

public sealed class WeaponStubStats : WeaponBaseStats;
