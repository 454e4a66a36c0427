namespace Quorvix.Pelmora.HubScreens;

/// <summary>Says which character stands behind the hub's screens, and holds what its set-up publishes.</summary>
public sealed class HubCharacterService
{
    public event Action? OnSoftbodyTap;

    public event Action? OnTeardown;

    /// <summary>Every assignment respawns the character, also of the same blueprint.</summary>
    public Observable<AvatarBlueprint?> Current { get; } = new(null);

    public SoftbodyEntityFacade? SoftbodyEntityFacade { get; set; }
    public HubWeaponController? HubWeaponController { get; set; }

    public void SetCurrent(AvatarBlueprint blueprint) => Current.Value = blueprint;

    public void RaiseOnSoftBodyTap() => OnSoftbodyTap?.Invoke();

    public void Teardown() => OnTeardown?.Invoke();
}
