namespace Quorvix.Pelmora.Weapons;

/// <summary>All the tuning of one bullet kind, and the damage figures that follow from it. Only the debug menu changes it.</summary>
public sealed partial class PropProjectileData : DataAsset
{
    public bool HideInDebugMenu { get; set; }

    /// <summary>How wide the AI takes the bullet to be when it looks for a clear path.</summary>
    public PropSizeEstimate AiPropSizeEstimate { get; set; }

    public ProjectileRarity Rarity { get; set; }
    public GeneralProjectileData GeneralProjectileData { get; set; } = null!;

    /// <summary>The bullet that this kind fires or splits into.</summary>
    public PropProjectileData? SecondaryProjectileData { get; set; }

    /// <summary>The energy it takes. A kind that costs nothing has no evolutions in a match.</summary>
    public int Cost { get; set; }

    public bool IsProp { get; set; }

    // The hit
    public float MinLevelDamage { get; set; } = 10;
    public float MaxLevelDamage { get; set; } = 10;
    public DamageModifiers DamageModifiers { get; set; } = new();
    public float Radius { get; set; }
    public float Force { get; set; }

    /// <summary>Whether hits after the first use the secondary radius, force and delay.</summary>
    public bool UseSecondaryForce { get; set; }

    public float SecondaryRadius { get; set; }
    public float SecondaryForce { get; set; }
    public float SecondarySecondsDelay { get; set; }
    public bool CanSetSoftbodyFree { get; set; }

    // Flight and bounces
    public int Bounces { get; set; }
    public float Bounciness { get; set; }
    public float BounceOnCharacterMultiplier { get; set; } = 1;
    public SurfaceMaterial Material { get; set; } = new();
    public DestructibleLevel DestructionLevel { get; set; }
    public ProjectileDirection LaunchDirection { get; set; }
    public ProjectileRotation Rotation { get; set; }
    public float RotationSpeed { get; set; }

    /// <summary>Whether the bullet wakes at its first bounce; a speed boost is available only from then on.</summary>
    public bool BounceToActivate { get; set; }

    public BounceToActivateStyle BounceToActivateMode { get; set; }
    public float BounceToActivateScaleTime { get; set; }
    public float BounceToActivateScaleSize { get; set; }
    public bool Flamable { get; set; }

    // The tap during flight: a speed boost, a return or secondary bullets
    public bool SecondaryAttack { get; set; }
    public bool SpeedBoost { get; set; }
    public bool Returning { get; set; }
    public float ReturnTime { get; set; } = 1;
    public ReturnStyle ReturningStyle { get; set; }
    public float ReturnFactor { get; set; } = 1;
    public bool HasSecondaryProjectile { get; set; }
    public Direction SpeedBoostDirection { get; set; }
    public bool UseSpeedBoostRotation { get; set; }
    public float MinLevelBonusDamage { get; set; }
    public float MaxLevelBonusDamage { get; set; }
    public ProjectileRotation SpeedBoostRotation { get; set; }
    public float SpeedBoostRotationSpeed { get; set; }
    public int NumberOfSecondaryShots { get; set; }
    public bool AutoShoot { get; set; }
    public float SecondaryLaunchSpeed { get; set; } = 20;
    public PerfectExecutionType PerfectExecution { get; set; }
    public bool Recoil { get; set; }
    public float SecondaryRecoilUp { get; set; }
    public float SecondaryRecoilBack { get; set; }
    public RecoilStyle RecoilMode { get; set; }

    // Stabbing
    public bool CanStick { get; set; }

    /// <summary>The force that frees a stuck bullet, or sets off one that explodes from force.</summary>
    public float BreakForce { get; set; }

    public float StabDepthEnvironment { get; set; }
    public float StabDepthPlayers { get; set; }

    // Exploding
    public bool CanExplode { get; set; }
    public float MinLevelExplodeDamage { get; set; }
    public float MaxLevelExplodeDamage { get; set; }
    public float ExplodeForce { get; set; }
    public float ExplodeRadius { get; set; }
    public ExplodeStyle ExplodeMode { get; set; }
    public float ExplodeTimer { get; set; }
    public bool ExplodeFromForce { get; set; }
    public bool ExplodeFromExplosion { get; set; }

    // Splitting and scattering
    public bool CanSplit { get; set; }
    public int NumberOfSplits { get; set; }
    public bool MultiBulletPerShot { get; set; }
    public int NumberOfBulletsPerShot { get; set; }

    /// <summary>How far each of several bullets may stray, as a share of its forward direction.</summary>
    public float BulletSpread { get; set; }

    public bool Promotable { get; set; }
    public Promote Promote { get; set; }
    public StatusEffectData[] StatusEffects { get; set; } = [];
    public AttractionData[] Attractions { get; set; } = [];
    public bool ShowEvolutions { get; set; }

    /// <summary>The step that each bullet level brings, from level One on.</summary>
    public EvolutionData[] Evolutions { get; set; } = [];

    public float LaunchSpeed =>
        TempPowerModeTest.UseShort ? GeneralProjectileData.LowLaunchSpeed : GeneralProjectileData.HighLaunchSpeed;

    public float InitGravity => GeneralProjectileData.InitGravity;
    public float BounceGravity => GeneralProjectileData.BounceGravity;
    public float HorizontalDrag => GeneralProjectileData.HorizontalDrag;
    public float TrajectoryPercentage => GeneralProjectileData.TrajectoryPercentage;
    public float PhysicsBounce { get => Material.Bounciness; set => Material.Bounciness = value; }

    // Which groups of fields apply to this kind
    public bool HasValidRotationEnum => Rotation is ProjectileRotation.Rotate or ProjectileRotation.Random
        or ProjectileRotation.Spin or ProjectileRotation.BackwardSpin or ProjectileRotation.HorizontalSpin;

    public bool HasValidExplodeEnum => CanExplode && ExplodeMode is ExplodeStyle.Timed or ExplodeStyle.TapTimer;
    public bool HasValidReturning => SecondaryAttack && !SpeedBoost && !HasSecondaryProjectile;
    public bool HasValidSpeedBoost => SecondaryAttack && !Returning && !HasSecondaryProjectile;
    public bool HasValidSecondaryProjectile => SecondaryAttack && !Returning && !SpeedBoost;
    public bool HasValidReturnal => SecondaryAttack && Returning && ReturningStyle == ReturnStyle.Normal;
    public bool HasValidBounceToActivate => BounceToActivate && BounceToActivateMode == BounceToActivateStyle.Scale;
    public bool HasValidBonusDamage => SecondaryAttack && SpeedBoost != Returning && !HasSecondaryProjectile;

    public float GetDamage(int level) => AtLevel(MinLevelDamage, MaxLevelDamage, level);

    public float GetExplodeDamage(int level) => AtLevel(MinLevelExplodeDamage, MaxLevelExplodeDamage, level);

    public float GetBonusDamage(int level) => AtLevel(MinLevelBonusDamage, MaxLevelBonusDamage, level);

    /// <summary>The most that one shot can deal: a boosted head hit, its explosion and all its secondary bullets.</summary>
    public float GetMaxDamage(int level)
    {
        int secondaries = HasSecondaryProjectile ? NumberOfSecondaryShots
            : CanSplit ? NumberOfSplits
            : MultiBulletPerShot ? NumberOfBulletsPerShot
            : 1;
        float headHit = (GetDamage(level) + ValidBonusDamage(level)) * DamageModifiers.Head;
        return headHit + ValidExplodeDamage(level) + SecondaryDamage(level) * secondaries;
    }

    public int GetMaxDamageRounded(int level) => (int)MathF.Round(GetMaxDamage(level), MidpointRounding.ToEven);

    public string GetMaxDamageFormatted(int level) => GetMaxDamageRounded(level).ToString();

    /// <summary>What a kind deals besides its plain hit; false when that is nothing. Split pieces are not counted.</summary>
    public bool TryGetSpecialDamage(int level, out float damage, out float secondaryDamage, out int secondaryMultiplier)
    {
        damage = ValidBonusDamage(level) + ValidExplodeDamage(level);
        secondaryDamage = SecondaryDamage(level);
        secondaryMultiplier = HasSecondaryProjectile ? NumberOfSecondaryShots : MultiBulletPerShot ? NumberOfBulletsPerShot : 0;
        return damage > 0 || (secondaryMultiplier > 0 && secondaryDamage > 0);
    }

    private static float AtLevel(float min, float max, int level) =>
        min + (max - min) * Math.Clamp(level / (float)BulletLevelThresholdConfig.MaxLevel, 0, 1);

    private float ValidBonusDamage(int level) => HasValidBonusDamage ? GetBonusDamage(level) : 0;

    private float ValidExplodeDamage(int level) => CanExplode ? GetExplodeDamage(level) : 0;

    private float SecondaryDamage(int level) => SecondaryProjectileData?.GetMaxDamage(level) ?? 0;
}
