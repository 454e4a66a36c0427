namespace Quorvix.Pelmora.Softbody;

// Aiming, stances and animations.
public sealed partial class Avatar
{
    public const float IdleAim = 0.2f;

    private const float HurtHealthFraction = 0.5f;

    private static readonly MagnetGroupConfig WeaponHandTauntConfig = new(MagnetGroup.WeaponHand, true, 500f, 50f);
    private static readonly MagnetGroupConfig WeaponHandCheerConfig = new(MagnetGroup.WeaponHand, true, 1800f, 60f);

    private float cachedAimValue;
    private bool inFightStance;
    private bool isCelebrating;

    public Observable<bool> IsAiming => Aim.IsAiming;

    public Quaternion CurrentAimRotation => Aim.CurrentAimRotation;

    public void SetAimSensitivity(float sensitivity) => Aim.SetSensitivity(sensitivity);

    public void PlayerSetIsAiming(bool isAiming) => Aim.HoldAim(isAiming);

    public void SetAimDelta(float inputDeltaY) => Aim.UpdateRotation(inputDeltaY);

    /// <summary>From 0, straight down, to 1, straight up.</summary>
    public void SetAim(float angle) => Aim.SetRotation(angle);

    public void SetRotationBackbendSmoothTime(float overrideValue) => Aim.SetBackbendSmoothtime(overrideValue);

    public void SetIdleAim() => SetAim(IdleAim);

    /// <summary>Keeps the value, or else the current aim, for <see cref="SetCachedAim"/>.</summary>
    public void CacheAim(float? value = null) => cachedAimValue = value ?? Aim.CurrentAimValue;

    public void SetCachedAim() => SetAim(cachedAimValue);

    public void EnableAim() => SetFightStance();

    public void DisableAim() => SetDefaultStance();

    public void TurnOnHandControl() => WeaponHandController.TurnOnHandControl();

    public void TurnOffHandControl() => WeaponHandController.TurnOffHandControl();

    public void SetAnimations(AvatarAnimationClipLibrary library) => Animations.SetAnimations(library);

    public void SetBaseAnimationState(AvatarAnimationState state) =>
        Animations.SetBaseOverride(AvatarAnimation.FightStance, state);

    public void PlayOverrideAnimation(AvatarAnimation animation) => Animations.PlayOverride(animation, GetAnimationState());

    public void PlayOnceAnimation(AvatarAnimation animation) => Animations.PlayOnce(animation, GetAnimationState());

    public AvatarAnimationState GetAnimationState() => Health.CurrentHealthPercentage.Value switch
    {
        > HurtHealthFraction => AvatarAnimationState.Default,
        > 0f => AvatarAnimationState.Hurt,
        _ => AvatarAnimationState.Dead,
    };

    /// <summary>Raises the weapon. In this stance a character that is knocked over gets up by itself.</summary>
    public void SetFightStance()
    {
        (inFightStance, isCelebrating) = (true, false);
        SetBaseAnimationState(GetAnimationState());
        ClearAimOverrides();
        TurnOnHandControl();
        Animations.PlayFightStance();
    }

    public void SetDefaultStance()
    {
        (inFightStance, isCelebrating) = (false, false);
        SetBaseAnimationState(GetAnimationState());
        TurnOffHandControl();
        ApplyBodyState();
        Animations.PlayBase();
    }

    public void SetTauntStance()
    {
        SetDefaultStance();
        PlayOverrideAnimation(AvatarAnimation.Taunt);
        MagnetController.ApplyOverrideGroupConfig(MagnetGroup.WeaponHand, WeaponHandTauntConfig);
    }

    /// <summary>
    /// Lowers the weapon and cheers until the match is gone or the stance changes; a second call goes on with the same cheer.
    /// The launcher's arm is held to the dance as firmly as to the aim: on the taunt's softer springs it sagged by as much as
    /// the figure's build pulls on it, flat on a round body and upright into the ears of a long-eared one.
    /// </summary>
    public void Celebrate()
    {
        if (isCelebrating)
            return;

        SetDefaultStance();

        // A cheer that the stance change is fading out is not taken up again by the same clip, so it starts afresh.
        Animations.StopOverride();
        PlayOverrideAnimation(AvatarAnimation.Celebration);
        MagnetController.ApplyOverrideGroupConfig(MagnetGroup.WeaponHand, WeaponHandCheerConfig);
        isCelebrating = true;
    }

    public void ClearAimOverrides()
    {
        MagnetController.ClearOverrideGroupConfig(MagnetGroup.WeaponHand);
        solverParameterController.ClearParameterOverride(SolverParameter.Damping);
        solverParameterController.ClearParameterOverride(SolverParameter.WorldLinearInertiaScale);
        solverParameterController.PushSolverParameters();
    }
}
