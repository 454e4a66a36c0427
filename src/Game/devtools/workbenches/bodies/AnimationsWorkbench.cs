/*
 * Connects the canvas to whichever character the spawner holds at the time. OnCreate subscribes to
 * the canvas, and SetupAsync then prepares the world, filters the camera's input and spawns the
 * first character. Most handlers look Avatar up anew on each event, so they survive a change of
 * character and do nothing while there is none. Spawns run one at a time, and Adopt readies each
 * new character for control from the sliders.
 */
namespace Quorvix.Pelmora.Devtools;

/// <summary>Plays a character's animations, stances, pace and health as they are chosen on its canvas.</summary>
public sealed class AnimationsWorkbench : CharacterWorkbench
{
    /// <summary>
    /// True from the despawn until the new character is adopted or the spawn fails; requests in
    /// between are dropped, not queued.
    /// </summary>
    private bool isSpawning;
    private PlayerAvatarController? avatarController;

    public AnimationWorkbenchCanvas Canvas { get; set; } = null!;

    public override WorkbenchAction[] Actions =>
        [new(Key.D, "", () => Avatar?.SetDefaultStance()), new(Key.F, "", () => Avatar?.SetFightStance())];

    public void Spawn(Character character)
    {
        if (!isSpawning)
            SpawnSequence(character).Forget();
    }

    // The canvas goes with this scene, and the subscriptions with it.
    protected override void OnCreate()
    {
        Canvas.OnSpawnCharacter += Spawn;
        Canvas.OnPlayBase += () => Avatar?.SetDefaultStance();
        Canvas.OnPlayOverride += animation => Avatar?.PlayOverrideAnimation(animation);
        Canvas.OnPlayOnce += animation => Avatar?.PlayOnceAnimation(animation);
        Canvas.OnResetSpeed += ResetSpeed;
        // The one value gives both pace and direction: -0.5 becomes a speed of 0.5 with a
        // direction of -0.5.
        Canvas.OnMovementSpeedChanged += speed => SetMovementSpeed(speed, speed);
        Canvas.OnToggleFightStance += SetFightStance;
        Canvas.OnHealthValueChanged += SetHealth;
    }

    protected override async Task SetupAsync()
    {
        await GameplayEnvironmentLocator.Service.PrepareGameplayWorld();
        // The filter affects only the horizontal mouse axis, which reads 0 unless a touch is in
        // progress that began off the interface. Teardown puts the raw reader back.
        CameraSystem.Current.AxisProvider = GetAxisCustom;
        Canvas.SetToggleFightStanceButtonState(ButtonState.Off);
        Spawn(Character.Bunny);
        Canvas.Transitions.SequenceAndForget(Transition.TransitionIn);
    }

    protected override void Teardown() => CameraSystem.Current.AxisProvider = CameraSystem.RawAxis;

    // Dragging a slider must not swing the camera as well.
    private static float GetAxisCustom(string axisName) =>
        axisName != CameraSystem.MouseX || (Input.Touch is { IsOver: false } touch && !EventSystem.IsOverInterface(touch.StartPosition))
            ? CameraSystem.RawAxis(axisName)
            : 0f;

    private async Task SpawnSequence(Character character)
    {
        isSpawning = true;
        try
        {
            Spawner.Despawn();
            // None only clears the spawner, without reaching Adopt and its error.
            if (character != Character.None)
                Adopt((await Spawner.SpawnAsync(character, Handedness.LeftHanded))?.Find<Avatar>());
        }
        finally
        {
            // Runs even if the spawn throws; otherwise the flag would stay set and block all later
            // spawns.
            isSpawning = false;
        }
    }

    private void Adopt(Avatar? avatar)
    {
        if (avatar is null)
        {
            Log.Error("Failed to get the avatar!");
            return;
        }

        // The slider may still show the last character's pace, so it returns to 0 with the new
        // one.
        Canvas.SetMoveSpeedSliderValue(0f);
        avatarController = new PlayerAvatarController(avatar);
        avatar.SetIdleAim();
        // The pace is set by hand here, and automatic updates would compete with the slider.
        avatar.SetAutoUpdateMovementAnimations(false);
    }

    private void ResetSpeed()
    {
        Canvas.SetMoveSpeedSliderValue(0f);
        // The speed is 0, but the direction is 1, so the character is left facing its forward
        // motion.
        SetMovementSpeed(0f, 1f);
    }

    private void SetMovementSpeed(float speed, float direction) => Avatar?.Animations.SetSpeed(MathF.Abs(speed), direction);

    private void SetHealth(float healthPercentage)
    {
        Avatar?.Health.SetHealthPercentage(healthPercentage);
        // The body's state is applied after the health is set, so that it follows the new value.
        Avatar?.ApplyBodyState();
    }

    private void SetFightStance(ButtonState state)
    {
        // Default stands for neither on nor off, so it changes no stance.
        if (Avatar is not { } avatar || state == ButtonState.Default)
            return;

        avatarController?.SetInputEnabled(state == ButtonState.On);
        if (state == ButtonState.On)
            avatar.SetDefaultStance();
        else
            avatar.SetFightStance();
    }
}
