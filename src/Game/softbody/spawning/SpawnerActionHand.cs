namespace Quorvix.Pelmora.Softbody;

/// <summary>Has each character that is spawned here hold its weapon in one hand, whichever it prefers elsewhere.</summary>
public sealed class SpawnerActionHand : Component, ISpawnerAction
{
    public Handedness Handedness { get; set; }

    public void Action(SoftbodyEntity softbodyEntity) => softbodyEntity.FindInChildren<WeaponHandController>()?.SetState(Handedness);
}
