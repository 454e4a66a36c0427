namespace Quorvix.Pelmora.Rewards;

/// <summary>Grants a hat.</summary>
public sealed class UnlockableAccessory : UnlockableAsset
{
    public Accessory Accessory { get; set; }
    public override UnlockableType UnlockableType => UnlockableType.Accessory;
    public override string Name => $"Accessory-{Accessory}";
}

/// <summary>Grants a character, with its default hat and gun.</summary>
public sealed class UnlockableCharacter : UnlockableAsset
{
    public Character Character { get; set; }
    public override UnlockableType UnlockableType => UnlockableType.Character;
    public override string Name => $"{UnlockableType}-{Character}";
}

/// <summary>Grants a gun.</summary>
public sealed class UnlockableWeapon : UnlockableAsset
{
    public Weapon Weapon { get; set; }
    public override UnlockableType UnlockableType => UnlockableType.Weapon;
    public override string Name => $"Weapon-{Weapon}";
}

/// <summary>Grants experience.</summary>
public sealed class UnlockableXp : UnlockableAsset, IAmountUnlockable
{
    public int Amount { get; set; }
    public override UnlockableType UnlockableType => UnlockableType.Xp;
    public override string Name => $"Xp-({Amount})";
}

/// <summary>Opens a world on the progress road.</summary>
public sealed class UnlockableWorld : UnlockableAsset
{
    public World World { get; set; }
    public override UnlockableType UnlockableType => UnlockableType.World;
    public override string Name => GameLocalization.Worlds.GetWorldName(World);
}

/// <summary>Unlocks a special bullet on the progress road.</summary>
public sealed class UnlockableSpecialProjectile : UnlockableAsset
{
    public Projectile Projectile { get; set; }
    public override UnlockableType UnlockableType => UnlockableType.SpecialProjectile;
    public override string Name => $"{UnlockableType}-{Projectile}";
}

/// <summary>Names a bullet that is not special.</summary>
public sealed class UnlockableProjectile : UnlockableAsset
{
    public Projectile Projectile { get; set; }
    public override UnlockableType UnlockableType => UnlockableType.Projectile;
    public override string Name => $"{UnlockableType}-{Projectile}";
}

/// <summary>Upgrade cards, which cannot be claimed.</summary>
public sealed class UnlockableUpgradeCard : UnlockableAsset
{
    public int Amount { get; set; }
    public override UnlockableType UnlockableType => UnlockableType.UpgradeCard;
    public override string Name => $"{UnlockableType}-({Amount})";
}

/// <summary>A character skin, which cannot be claimed.</summary>
public sealed class UnlockableCharacterSkin : UnlockableAsset
{
    public override UnlockableType UnlockableType => UnlockableType.CharacterSkin;
    public override string Name => $"{UnlockableType}-";
}

/// <summary>A gun skin, which cannot be claimed.</summary>
public sealed class UnlockableGunSkin : UnlockableAsset
{
    public override UnlockableType UnlockableType => UnlockableType.GunSkin;
}

/// <summary>A special feature, which cannot be claimed.</summary>
public sealed class UnlockableSpecials : UnlockableAsset
{
    public override UnlockableType UnlockableType => UnlockableType.Special;
}
