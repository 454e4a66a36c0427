namespace Quorvix.Pelmora.Level;

/// <summary>
/// Tells the elevators in which upright plane the fight takes place, so that they carry nobody out of the line of fire.
/// </summary>
public sealed class ElevatorService
{
    private WeaponBase[] weapons = [];

    /// <summary>Zero outside a match.</summary>
    public Observable<Vector3> ActiveReferencePlaneNormal { get; } = new(Vector3.Zero);

    /// <param name="matchWeapons">The two characters' weapons, the local player's first.</param>
    public void Init(WeaponBase[] matchWeapons)
    {
        weapons = matchWeapons;
        foreach (var weapon in weapons)
            weapon.ShotFired += OnShotFired;
        var line = (weapons[1].PoseTargetSource!.Position - weapons[0].PoseTargetSource!.Position).Normalized;
        ActiveReferencePlaneNormal.Value = Vector3.Cross(line, Vector3.Up);
    }

    public void Teardown()
    {
        foreach (var weapon in weapons)
            weapon.ShotFired -= OnShotFired;
        weapons = [];
        ActiveReferencePlaneNormal.SilentSetValue(Vector3.Zero);
    }

    private void OnShotFired(WeaponBase weapon) =>
        ActiveReferencePlaneNormal.Value = weapon.PoseTargetSource!.WeaponPoseControllable.FrameRotation * Vector3.Right;
}
