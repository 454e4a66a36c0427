namespace Quorvix.Pelmora.Softbody;

/// <summary>Applies the local player's touches to their character: the aim and its sounds, and the secondary attack.</summary>
public sealed class PlayerAvatarController : IControllerInputHandler
{
    private const float Sensitivity = 0.005f;
    private const float LowestStandingAim = 0.4f;
    private const float LevelAim = 0.5f;

    private readonly Avatar avatar;
    private readonly AimLoopSound aimLoop = new();
    private bool aimEnabled;
    private bool shootSecondaryEnabled;

    /// <summary>Becomes the handler of the controller service, which the avatar has made.</summary>
    public PlayerAvatarController(Avatar avatar)
    {
        ControllerService service = ControllerLocator.Service ?? throw new InvalidOperationException("There is no controller.");
        service.AttachHandler(this);
        this.avatar = avatar;
        avatar.SetAimSensitivity(Sensitivity);
        avatar.CacheAim(LowestStandingAim);
        avatar.SetAim(LevelAim);
        avatar.SetDefaultStance();
    }

    public void SetInputEnabled(bool value)
    {
        SetAimEnabled(value);
        SetShootSecondaryEnabled(value);
    }

    public void SetAimEnabled(bool value)
    {
        aimEnabled = value;
        if (value)
            return;

        aimLoop.Stop();
        avatar.PlayerSetIsAiming(false);
    }

    /// <summary>A press on the left half while the aim could be dragged on the right, which moves nothing.</summary>
    public event Action? PressedBesideAim;

    public void SetShootSecondaryEnabled(bool value) => shootSecondaryEnabled = value;

    public void Aim(float movement)
    {
        if (!aimEnabled)
            return;

        aimLoop.Follow(movement);
        avatar.SetAimDelta(movement);
    }

    public void HoldAim(bool value)
    {
        if (aimEnabled)
        {
            avatar.PlayerSetIsAiming(value);
            if (value)
                GameAudio.PlayAimWeapon();
            else
                GameAudio.StopAimWeapon();
        }

        if (!aimEnabled || !value)
            aimLoop.Stop();
        if (value)
            SecondaryAttack();
    }

    public void HoldAttack()
    {
        if (aimEnabled && !shootSecondaryEnabled)
            PressedBesideAim?.Invoke();

        SecondaryAttack();
    }

    private void SecondaryAttack()
    {
        if (shootSecondaryEnabled)
            avatar.SecondaryAttack(VibrationIntensity.Heavy);
    }
}
