namespace Quorvix.Pelmora.Storage;

/// <summary>The saved collection of characters, accessories and weapons. The lists are in unlock order.</summary>
public sealed class CharacterProgress
{
    public const Character Default = Character.Bunny;
    public const Weapon DefaultWeapon = Weapon.WeaponSlimeLauncher;

    public long UtcPreviousTimedUnlockDate { get; set; } = WorldTime.GetCurrentTime().Ticks;
    public Character Selected { get; set; } = Default;
    public List<Character> Unlocked { get; init; } = [Default];
    public List<Accessory> UnlockedAccessories { get; init; } = [];
    public List<Weapon> UnlockedWeapons { get; init; } = [DefaultWeapon];
    public List<CharacterLoadout> Loadouts { get; init; } = [new(Default)];
    public List<CharacterStats> Stats { get; init; } = [];

    /// <summary>The characters whose quest reward has been claimed.</summary>
    public List<Character> CompletedProgress { get; init; } = [];
}
