/*
 * TogglePower flips isActive, tells the animator and passes the state to the blades and the
 * suction through PowerParts. It is called from OnStart or by the external button. An animated
 * start leaves PowerParts to PowerOn, so the parts wait for the animation. The parts report back
 * by events: suction starting plays the sound, and a kill stops it.
 */
namespace Quorvix.Pelmora.Level;

/// <summary>
/// Deadly blades with, if wanted, a draught towards them. It holds the turn while it drags or has just killed.
/// </summary>
public sealed class Fan : Component, ILevelDisruption
{
    public const string Power = "Power";
    public const string Instant = "Instant";

    private const float SecondsAfterKill = 1f;

    private Animator anim = null!;
    private ISound suckSound = null!;
    private bool isActive;
    private bool isSuckSoundPlaying;

    public enum StartupStyle
    {
        Instant = 0,

        /// <summary>The start-up animation calls <see cref="PowerOn"/>.</summary>
        Animated = 1,
    }

    public FanBlades FanBlades { get; set; } = null!;
    public SuctionSystem SuctionSystem { get; set; } = null!;

    /// <summary>None on a fan that cannot be switched.</summary>
    public ExternalButton? ExternalButton { get; set; }

    public bool UseSuction { get; set; }
    public float SuctionForce { get; set; } = 10f;
    public bool ActivateOnStart { get; set; }
    public StartupStyle Startup { get; set; }

    public void TogglePower()
    {
        isActive = !isActive;
        anim.SetBool(Power, isActive);
        // Only switching on waits for the animation; switching off goes straight on to the parts.
        if (isActive && Startup == StartupStyle.Animated)
            return;

        if (isActive)
            anim.SetTrigger(Instant);
        PowerParts();
    }

    public void PowerOn()
    {
        isActive = true;
        PowerParts();
    }

    /// <summary>
    /// After a kill only the clock counts, not the suction: a kill at 20 seconds holds the turn
    /// until 21.
    /// </summary>
    public bool IsDisrupting() =>
        FanBlades.HasKilled ? Time.Elapsed < FanBlades.KillTimeStamp + SecondsAfterKill : SuctionSystem.IsSucking();

    public void StartSuckSound() => SetStuckSoundPlaying(true);

    public void StopSuckSound() => SetStuckSoundPlaying(false);

    public void SetStuckSoundPlaying(bool value)
    {
        // Repeated calls with the same value do nothing, so a loop already playing is not started
        // again.
        if (value == isSuckSoundPlaying)
            return;

        isSuckSoundPlaying = value;
        if (value)
            suckSound.Play();
        else
            suckSound.Stop();
    }

    protected override void OnCreate()
    {
        anim = Require<Animator>();
        suckSound = GameAudio.Gameplay.GetFireLoop(Transform.Position);
    }

    protected override void OnEnable()
    {
        FanBlades.OnKilled += StopSuckSound;
        SuctionSystem.OnSuckStarted += StartSuckSound;
    }

    protected override void OnDisable()
    {
        FanBlades.OnKilled -= StopSuckSound;
        SuctionSystem.OnSuckStarted -= StartSuckSound;
    }

    protected override void OnStart()
    {
        // Bound from start to destruction rather than while enabled, so the button still works the
        // fan when this component is disabled.
        ExternalButton?.Activated += TogglePower;
        if (ActivateOnStart)
            TogglePower();
    }

    protected override void OnDestroy()
    {
        ExternalButton?.Activated -= TogglePower;
        suckSound.End();
    }

    private void PowerParts()
    {
        FanBlades.SetPower(isActive);
        // Without UseSuction the blades turn but the suction stays off.
        SuctionSystem.SetPower(UseSuction && isActive, SuctionForce);
    }
}
