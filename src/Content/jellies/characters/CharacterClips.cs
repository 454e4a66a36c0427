using static Quorvix.Pelmora.Content.Skeleton;
using static Quorvix.Pelmora.Softbody.AvatarAnimations;

namespace Quorvix.Pelmora.Content;

/// <summary>
/// What the rig does. The clips are plain and a little stiff on purpose: the body only follows them on springs, and that
/// adds the lag, the overshoot and the jiggle.
/// </summary>
public static class CharacterClips
{
    private const float WeaponSide = -1f;
    private const float FreeSide = 1f;

    private static readonly AnimationClip Idle = Swaying("Idle", 2.8f, 1f)
        .Arms((_, t) => new(-8f, 0f, -14f + 4f * Wave(t, 1.4f)));

    private static readonly AnimationClip FightStance = Stance("Fight Stance", 1.1f, slump: 0f, AimStance.Plain);

    private static readonly AnimationClip Crouch = new AnimationClip("Crouch", 0.2f)
        .Move(Hips, (0f, 0f, -0.14f, 0f)).Turn(Spine, (0f, 12f, 0f, 0f));

    private static readonly AnimationClip Leap = new AnimationClip("Leap", 1.2f)
        .Arms((_, t) => new(0f, 0f, -20f + 75f * Hump(t, 1.2f)))
        .Sided(Leg, (side, t) => new Vector3(side * 28f, 0f, 10f) * Hump(t, 1.2f));

    public static AnimatorController Controller { get; } = new AnimatorController()
        .State("Move", new ClipBlend(SpeedParameter, (0f, Idle), (0.2f, Gait("Walk", 0.6f, 26f)), (1f, Gait("Run", 0.42f, 40f))))
        .State(FightStance).State(Crouch).State(Leap)
        .FromAny(Leap.Name, 0.08f, When.Trigger(JumpParameter))
        .FromAny(Leap.Name, 0.08f, When.Trigger(DoubleJumpParameter))
        .FromAny(Crouch.Name, 0.08f, When.Trigger(PreJumpParameter))
        .Link(Crouch.Name, "Move", 0.15f, When.Trigger(CancelJumpParameter))
        .Link(Leap.Name, "Move", 0.15f, When.True(GroundedParameter))
        .Link("Move", FightStance.Name, 0.2f, When.True(FightStanceParameter))
        .Link(FightStance.Name, "Move", 0.25f, When.False(FightStanceParameter))
        .Layer("Back", additive: true)
        .State("Straight")
        .State("Bent", new ClipBlend(GroundAimParameter, (0f, BackBend(-13f)), (1f, BackBend(13f))))
        .Link("Straight", "Bent", 0.2f, When.True(FightStanceParameter))
        .Link("Bent", "Straight", 0.25f, When.False(FightStanceParameter));

    public static AvatarAnimationClipLibrary Library() => new()
    {
        Animations = new()
        {
            [AvatarAnimation.FightStance] = FightStances(AimStance.Plain),
            [AvatarAnimation.Celebration] = Only(Celebration(CheerHold.Plain)),
            [AvatarAnimation.Taunt] = Only(Taunt(AimStance.Plain)),
            [AvatarAnimation.IdleMenu] = Only(IdleMenu()),
            [AvatarAnimation.IdleWeaponsMenu] = Only(ShowingWeapon("Idle Weapons Menu", 3f, 20f)),
            [AvatarAnimation.IdleVsMenu] = Only(ShowingWeapon("Idle Vs Menu", 1.6f, 0f)),
            [AvatarAnimation.IdleVsMenuOpponent] = Only(ShowingWeapon("Idle Vs Menu Opponent", 1.9f, 0f)),
            [AvatarAnimation.VsMenu] = Only(Flex()),
            [AvatarAnimation.TPose] = Only(new AnimationClip("T-Pose", 1f, loop: true).Arms((_, _) => new(0f, 0f, 25f))),
            [AvatarAnimation.Sinking] = Only(Flailing()),
        },
    };

    /// <summary>The clips in which a figure holds its launcher otherwise than the plain one. The rest are the fallback's.</summary>
    public static AvatarAnimationClipLibrary Own(CheerHold cheer, AimStance stance)
    {
        var library = new AvatarAnimationClipLibrary();
        if (cheer != CheerHold.Plain)
            library.Animations[AvatarAnimation.Celebration] = Only(Celebration(cheer));
        if (stance != AimStance.Plain)
        {
            library.Animations[AvatarAnimation.FightStance] = FightStances(stance);
            library.Animations[AvatarAnimation.Taunt] = Only(Taunt(stance));
        }

        return library;
    }

    // A figure's own default stance keeps the name of the controller's clip, which is how the controller finds what stands in
    // for it.
    private static AvatarAnimationData FightStances(AimStance stance) => new()
    {
        Entries =
        [
            new(AvatarAnimationState.Default,
                stance == AimStance.Plain ? FightStance : Stance(FightStance.Name, 1.1f, slump: 0f, stance)),
            new(AvatarAnimationState.Hurt, Stance("Fight Stance Hurt", 0.8f, slump: 1f, stance)),
            new(AvatarAnimationState.Dead, Stance("Fight Stance Dead", 2f, slump: 2f, stance)),
        ],
    };

    private static AvatarAnimationData Only(AnimationClip clip) => new() { Entries = [new(AvatarAnimationState.Default, clip)] };

    private static float Wave(float time, float period, float lag = 0f) => MathF.Sin((time / period - lag) * MathF.Tau);

    private static float Hump(float time, float length) => MathF.Sin(Mathx.Clamp01(time / length) * MathF.PI);

    /// <summary>Turns a bone on both sides. The angles are the right side's, and the left does their mirror image.</summary>
    private static AnimationClip Sided(this AnimationClip clip, Func<float, string> bone, Func<float, float, Vector3> angles) =>
        Sides.Aggregate(clip, (_, side) => clip.Turn(bone(side), t => angles(side, t) * new Vector3(1f, side, side)));

    /// <summary>Roll raises an arm, and a negative yaw brings it forward.</summary>
    private static AnimationClip Arms(this AnimationClip clip, Func<float, float, Vector3> angles) => clip.Sided(Arm, angles);

    /// <summary>A sway that climbs from the hips to the head, with two breaths in it.</summary>
    private static AnimationClip Swaying(string name, float seconds, float amount) => new AnimationClip(name, seconds, loop: true)
        .Move(Hips, t => new Vector3(0.028f * Wave(t, seconds), 0.018f * (Wave(t, seconds / 2f) - 1f), 0f) * amount)
        .Turn(Spine, t => new Vector3(1.5f * Wave(t, seconds / 2f), 0f, 3f * Wave(t, seconds, 0.05f)) * amount)
        .Turn(Head, t => new Vector3(0f, 4f * Wave(t, seconds, 0.3f), -4f * Wave(t, seconds, 0.2f)) * amount);

    private static AnimationClip Gait(string name, float seconds, float stride) => new AnimationClip(name, seconds, loop: true)
        .Move(Hips, t => new Vector3(0.03f * Wave(t, seconds, 0.25f), 0.035f * Wave(t, seconds / 2f), 0f))
        .Turn(Hips, t => new Vector3(stride / 5f, 6f * Wave(t, seconds), 4f * Wave(t, seconds, 0.25f)))
        .Sided(Leg, (side, t) => new(side * stride * Wave(t, seconds), 0f, 0f))
        .Move(Leg(-1f), t => Vector3.Up * (0.1f * MathF.Max(Wave(t, seconds, -0.25f), 0f)))
        .Move(Leg(1f), t => Vector3.Up * (0.1f * MathF.Max(Wave(t, seconds, 0.25f), 0f)))
        .Arms((side, t) => new(0f, side * -stride * Wave(t, seconds), -12f));

    /// <summary>
    /// Bouncing with the free fist up, and turned a little to the free side, where the camera is. The weapon arm is the
    /// aim's.
    /// </summary>
    private static AnimationClip Stance(string name, float seconds, float slump, AimStance stance) =>
        new AnimationClip(name, seconds, loop: true)
        .Move(Hips, t => new Vector3(0f, -0.045f - 0.03f * slump + 0.016f * Wave(t, seconds), 0f))
        .Turn(Spine, t => new Vector3(slump * (7f + 2.5f * Wave(t, seconds)), stance.SpineTurn, 0f))
        .Turn(Head, t => new Vector3(slump * 3f, stance.HeadTurn, stance.HeadTilt + slump * 5f + Wave(t, seconds, 0.2f)))
        .Move(Leg(WeaponSide), (0f, -0.04f, 0f, 0.1f))
        .Move(Leg(FreeSide), (0f, 0.04f, 0f, -0.1f))
        .Turn(Arm(FreeSide), t => new Vector3(0f, -12f, -12f - 8f * slump + 3f * Wave(t, seconds)))
        .Turn(Forearm(FreeSide), (0f, 0f, -55f + 25f * slump, 40f - 25f * slump));

    private static AnimationClip BackBend(float degrees) => new AnimationClip($"Back {degrees}", 1f, loop: true)
        .Turn(Spine, (0f, degrees, 0f, 0f)).Turn(Head, (0f, degrees, 0f, 0f));

    /// <summary>
    /// Hopping with the free arm up and the launcher held out at the side, pointing up and away like a prize shown off. Held
    /// overhead it crossed the face in the close-up; upright beside the head, or drawn back, it ran through long ears, branches
    /// and wings. The avatar holds the weapon arm to this firmly, but a build still pulls on it: how high and how far back the
    /// arm goes is the figure's.
    /// </summary>
    private static AnimationClip Celebration(CheerHold hold) => new AnimationClip("Celebration", 2.4f, loop: true)
        .Move(Hips, t => new Vector3(0.07f * Wave(t, 1.2f), -0.02f + hold.Hop * Wave(t, 0.6f), 0f))
        .Move(Leg(-1f), t => Vector3.Up * (0.14f * MathF.Max(Wave(t, 0.6f), 0f)))
        .Move(Leg(1f), t => Vector3.Up * (0.14f * MathF.Max(Wave(t, 0.6f), 0f)))
        .Turn(Spine, t => new Vector3(-5f, 0f, 7f * Wave(t, 1.2f, 0.1f)))
        .Arms((side, t) => side == WeaponSide
            ? new(0f, hold.Back, hold.Raise + 6f * Wave(t, 0.6f))
            : new(0f, -15f, 48f + 14f * Wave(t, 0.6f)))
        .Sided(Forearm, (side, t) => side == WeaponSide
            ? new(0f, hold.ForearmBack, 18f + 8f * Wave(t, 0.6f, 0.15f))
            : new(0f, 0f, 12f + 20f * Wave(t, 0.6f, 0.15f)));

    /// <summary>
    /// Swaying and pumping the free fist while the other side shoots. The launcher rests low at the side: pumped up with the
    /// other fist it rose to the face, and the lens, which looks at the body from where the shot comes, saw the barrel's mouth
    /// over the eyes and the mouth.
    /// </summary>
    private static AnimationClip Taunt(AimStance stance) => new AnimationClip("Taunt", 1.6f, loop: true)
        .Move(Hips, t => new Vector3(0.1f * Wave(t, 0.8f), -0.05f, -0.04f))
        .Turn(Hips, t => new Vector3(8f, 14f * Wave(t, 0.8f), 8f * Wave(t, 0.8f)))
        .Turn(Head, t => new Vector3(-8f, 0f, -12f * Wave(t, 0.8f, 0.1f)))
        .Arms((side, t) => side == WeaponSide
            ? new(0f, -6f, stance.TauntRaise + 5f * Wave(t, 0.8f))
            : new(0f, -10f, 25f + 25f * Wave(t, 0.8f)))
        .Sided(Forearm, (side, t) => side == WeaponSide
            ? new(0f, 0f, 22f + 6f * Wave(t, 0.8f, 0.1f))
            : new(0f, 0f, 40f + 25f * Wave(t, 0.4f)));

    /// <summary>Sways, and once in every three sways waves at the player.</summary>
    private static AnimationClip IdleMenu()
    {
        const float sway = 2.6f;
        return new AnimationClip("Idle Menu", 3f * sway, loop: true)
            .Move(Hips, t => new Vector3(0.045f * Wave(t, sway), 0.025f * (Wave(t, sway / 2f) - 1f), 0f))
            .Turn(Spine, t => new Vector3(0f, 0f, 4.5f * Wave(t, sway, 0.05f)))
            .Turn(Head, t => new Vector3(0f, 7f * Wave(t, 3f * sway), -6f * Wave(t, sway, 0.2f)))
            .Arms((side, t) => new(-10f, 0f, -18f + 5f * Wave(t, sway / 2f) + 55f * Waving(side, t)))
            .Sided(Forearm, (side, t) => side == WeaponSide
                ? new(0f, -15f, 40f)
                : new(0f, 0f, (35f + 28f * Wave(t, 0.52f)) * Waving(side, t)));

        static float Waving(float side, float t) => side == FreeSide ? Mathx.Clamp01(2f * Hump(t - sway, 2f)) : 0f;
    }

    private static AnimationClip ShowingWeapon(string name, float seconds, float lift) => Swaying(name, seconds, 1.2f)
        .Arms((side, t) => side == WeaponSide ? new(0f, -12f, lift + 3f * Wave(t, seconds)) : new(0f, 10f, -8f))
        .Sided(Forearm, (side, _) => side == WeaponSide ? new(0f, -10f, 55f) : new(0f, -20f, -55f));

    private static AnimationClip Flex() => new AnimationClip("Vs Menu", 1.4f)
        .Move(Hips, (0f, 0f, 0f, 0f), (0.25f, 0f, -0.16f, 0f), (0.5f, 0f, 0.08f, 0f), (0.9f, 0f, -0.03f, 0f))
        .Turn(Spine, (0f, 0f, 0f, 0f), (0.25f, 14f, 0f, 0f), (0.5f, -10f, 0f, 0f), (1.4f, 0f, 0f, 0f))
        .Arms((_, t) => new(0f, -10f, -20f + 55f * Hump(t - 0.2f, 1.2f)))
        .Sided(Forearm, (_, t) => new(0f, 0f, 50f * Hump(t - 0.2f, 1.2f)));

    private static AnimationClip Flailing() => new AnimationClip("Sinking", 1.2f, loop: true)
        .Turn(Spine, t => new Vector3(-6f, 12f * Wave(t, 1.2f), 6f * Wave(t, 0.6f)))
        .Turn(Head, (0f, -16f, 0f, 0f))
        .Arms((side, t) => new(0f, -20f, 45f + side * 22f * Wave(t, 0.6f)))
        .Sided(Forearm, (side, t) => new(0f, 0f, 25f + side * 25f * Wave(t, 0.6f, 0.2f)));
}

/// <summary>
/// How a figure holds its launcher up in the cheer, in degrees on the arm's bones. The launcher's weight sags further on some
/// builds than on others: where the plain hold leaves it pointing at the ground, the arm goes higher, and where it stands up
/// over the cheek in the close-up, lower and further back.
/// </summary>
/// <param name="Raise">How far the upper arm is raised from hanging.</param>
/// <param name="Back">How far the upper arm is drawn back.</param>
/// <param name="ForearmBack">How far the forearm is turned back from the elbow.</param>
/// <param name="Hop">How high the hips bounce, in metres: a lighter hop swings the launcher less.</param>
public sealed record CheerHold(float Raise, float Back, float ForearmBack = 0f, float Hop = 0.08f)
{
    public static CheerHold Plain { get; } = new(32f, 14f);
}

/// <summary>
/// How a figure stands while the shots fly, in degrees on the bones: aiming, and taunting while the other side aims. The
/// launcher swings up and down in one plane beside the head, and the plain stance turns the back and the head a little to
/// the free side, where the camera is, which brings what stands out of the head on the launcher's side forward into that
/// plane. A figure with a handle, a sail or a tuft there turns its head the other way, along the launcher, and so takes
/// them back out of its path.
/// </summary>
/// <param name="SpineTurn">How far the back turns to the free side.</param>
/// <param name="HeadTurn">How far the head turns on from the back.</param>
/// <param name="HeadTilt">How far the head leans over, as a hurt fighter's slumps.</param>
/// <param name="TauntRaise">How far the launcher's upper arm is raised from hanging in the taunt.</param>
public sealed record AimStance(float SpineTurn = 12f, float HeadTurn = 10f, float HeadTilt = 0f, float TauntRaise = 2f)
{
    public static AimStance Plain { get; } = new();
}
