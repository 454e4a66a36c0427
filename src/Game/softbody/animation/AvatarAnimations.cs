/*
 * Sits between a character and its animator. Movement calls write controller parameters directly,
 * while clip calls look the animation up in the assigned library and pass the chosen variant to an
 * AnimationSystem. A separate path, SetBaseOverride, replaces a clip inside the controller itself.
 * OnCreate builds the helpers from Animator, so Animator has to be set before then; without a
 * library, requests for clips do nothing.
 */
namespace Quorvix.Pelmora.Softbody;

/// <summary>A character's animator side: sets the controller's parameters and plays the clips of its library.</summary>
public sealed class AvatarAnimations : Component
{
    /// <summary>
    /// These strings are the names by which the animator finds its parameters, so each must match
    /// the controller's spelling, spaces included.
    /// </summary>
    public const string SpeedParameter = "Speed";
    public const string SpeedDirectionParameter = "Speed Direction";
    public const string CancelJumpParameter = "Cancel Jump";
    public const string PreJumpParameter = "Pre Jump";
    public const string JumpParameter = "Jump";
    public const string DoubleJumpParameter = "Double Jump";
    public const string GroundedParameter = "Grounded";
    public const string JumpDirectionParameter = "Jump Direction";
    public const string FightStanceParameter = "Fight Stance";
    public const string GroundAimParameter = "Ground Aim";

    /// <summary>
    /// Speeds below this are sent as 0, so a drift of 0.004 reads as standing still while 0.02
    /// passes unchanged.
    /// </summary>
    private const float SlowestSpeed = 0.01f;

    private AnimationSystem avatarAnimationSystem = null!;
    private AnimationClipOverrides baseClipOverrides = null!;
    private AvatarAnimationClipLibrary? animationClipLibrary;
    private AvatarAnimationState currentBaseState;

    public Animator Animator { get; set; } = null!;

    public Curve AimValueCurve { get; set; } = Curve.Linear(0, 0, 1, 1);

    public AvatarAnimationEvents Events { get; } = new();

    public void SetAnimations(AvatarAnimationClipLibrary? library) => animationClipLibrary = library;

    public bool HasAnimationData(AvatarAnimation animation) => animationClipLibrary?.HasKey(animation) == true;

    /// <summary>
    /// Call HasAnimationData first: this throws when no library is set or the library lacks the
    /// animation.
    /// </summary>
    public AvatarAnimationData GetAnimationData(AvatarAnimation animation) => animationClipLibrary![animation];

    public void SetGrounded(bool isGrounded) => Animator.SetBool(GroundedParameter, isGrounded);

    public void SetSpeed(float speed, float direction)
    {
        Animator.SetFloat(SpeedParameter, speed < SlowestSpeed ? 0 : speed);
        Animator.SetFloat(SpeedDirectionParameter, direction);
    }

    public void PreJump()
    {
        // A new jump starts by withdrawing the cancel and jump requests of an earlier one, so that
        // a leftover trigger cannot act on this one.
        Animator.SetTrigger(PreJumpParameter);
        Animator.ResetTrigger(CancelJumpParameter);
        Animator.ResetTrigger(JumpParameter);
        Animator.ResetTrigger(DoubleJumpParameter);
    }

    public void Jump(float direction) => Jump(JumpParameter, direction);

    public void DoubleJump(float direction) => Jump(DoubleJumpParameter, direction);

    public void CancelJump()
    {
        Animator.SetTrigger(CancelJumpParameter);
        // Withdraws a pending pre-jump, which could otherwise start the jump just cancelled.
        Animator.ResetTrigger(PreJumpParameter);
    }

    /// <summary>
    /// The curve reshapes the aim before it reaches the controller; the default line from (0, 0) to
    /// (1, 1) leaves values in that range as they are.
    /// </summary>
    public void SetGroundAimValue(float aimValue) => Animator.SetFloat(GroundAimParameter, AimValueCurve.Evaluate(aimValue));

    /// <summary>Swaps the controller's clip of this animation for the variant of this state.</summary>
    public void SetBaseOverride(AvatarAnimation animation, AvatarAnimationState state)
    {
        if (state == currentBaseState || !HasAnimationData(animation))
            return;

        AvatarAnimationData data = GetAnimationData(animation);
        // The controller's clip is found by the name of the animation's Default variant, so the
        // two names must agree; otherwise nothing is swapped.
        int index = baseClipOverrides.FindIndex(data.DefaultAnimationName);
        if (index < 0)
            return;

        // A state without a clip of its own gets the animation's first entry.
        baseClipOverrides.SetOverrideClip(index, data.GetAnimationClip(state));
        baseClipOverrides.ApplyTo(Animator);
        // Recorded only after a swap, so a call that returned early for want of data or a matching
        // clip can be repeated with the same state.
        currentBaseState = state;
    }

    public void PlayBase() => PlayBase(fightStance: false);

    public void PlayFightStance() => PlayBase(fightStance: true);

    public void PlayOverride(AvatarAnimation animation, AvatarAnimationState state) =>
        PlayAnimation(animation, state, clip => avatarAnimationSystem.PlayOverride(clip, AnimationSystem.BlendMode.Blend));

    /// <summary>Takes the override off at once, without a blend.</summary>
    public void StopOverride() => avatarAnimationSystem.InterruptOverride();

    public void PlayOnce(AvatarAnimation animation, AvatarAnimationState state) =>
        PlayAnimation(animation, state, clip => avatarAnimationSystem.PlayOnce(clip));

    protected override void OnCreate()
    {
        baseClipOverrides = AnimationClipOverrides.Of(Animator);
        // The blends run as routines of this component, through StartRoutine.
        avatarAnimationSystem = new AnimationSystem($"[{SceneObject.Name}] Avatar Animation System", Animator, StartRoutine);
    }

    /// <summary>
    /// Stops both blends and disconnects their clips, in case the animator outlives this component.
    /// </summary>
    protected override void OnDestroy() => avatarAnimationSystem.Destroy();

    private void Jump(string trigger, float direction)
    {
        Animator.SetTrigger(trigger);
        Animator.SetFloat(JumpDirectionParameter, direction);
    }

    private void PlayBase(bool fightStance)
    {
        // Does nothing when no override is connected, but the stance parameter below is set either
        // way, so switching stance works without one.
        avatarAnimationSystem.PlayBase();
        Animator.SetBool(FightStanceParameter, fightStance);
    }

    private void PlayAnimation(AvatarAnimation animation, AvatarAnimationState state, Action<AnimationClip> clipCallback)
    {
        if (!HasAnimationData(animation))
            return;

        // Listeners are told before the clip is handed over, and also when the animation system
        // then ignores it because that clip is already connected.
        Events.RaiseOnAvatarAnimationPlay(animation);
        clipCallback(GetAnimationData(animation).GetAnimationClip(state));
    }
}
