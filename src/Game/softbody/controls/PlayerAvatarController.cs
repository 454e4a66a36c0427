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
    private bool aimHeld;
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
        bool wasEnabled = aimEnabled;
        aimEnabled = value;
        if (value)
        {
            // A press already held on the aim's side, from before the turn or from the moment a panel over it was put
            // away, aims from now on, as one begun now would.
            if (aimHeld && !wasEnabled)
                StartAiming();
            return;
        }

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
        aimHeld = value;
        if (aimEnabled && value)
            StartAiming();
        else if (aimEnabled)
        {
            avatar.PlayerSetIsAiming(false);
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

    private void StartAiming()
    {
        avatar.PlayerSetIsAiming(true);
        GameAudio.PlayAimWeapon();
    }

    private void SecondaryAttack()
    {
        if (shootSecondaryEnabled)
            avatar.SecondaryAttack(VibrationIntensity.Heavy);
    }
}
