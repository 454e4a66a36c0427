namespace Quorvix.Pelmora.Weapons;

/// <summary>The predicted path of the next shot, and the shadow of the last one's.</summary>
public interface IProjectileTrajectory
{
    void OnFixedUpdate(float fixedDeltaTime);

    bool ShouldShowShadowTrajectory();

    void SetShadowLineEnabled(bool enabled);

    /// <summary>The path on show becomes the shadow.</summary>
    void UpdateShadowTrajectory();

    void ShowShadowIfDebugIsEnabled();

    void SetVisibility(bool visible);
}
