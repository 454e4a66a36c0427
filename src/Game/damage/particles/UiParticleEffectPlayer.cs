/*
 * Holds one pooled effect and plays it where a world position seen by the source camera falls for
 * the target camera. Await FetchReferences first, then play as often as needed, and end with
 * ReturnReferences, because the effect does not go back to the pool on completion. Plays do
 * nothing while the effect or a camera is missing or destroyed.
 */
namespace Quorvix.Pelmora.Damage;

/// <summary>What <see cref="UiParticleEffectPlayerComponent"/> does, for code that has no component.</summary>
public sealed class UiParticleEffectPlayer(
    ParticleEffectType particleEffectType, CameraStackType sourceCameraStack, CameraStackType targetCameraStack)
{
    private IParticleEffect? particleEffect;
    private Camera? sourceCamera;
    private Camera? targetCamera;
    private int targetRenderLayer;

    public bool HasReferences => particleEffect.IsAlive() && sourceCamera.IsAlive() && targetCamera.IsAlive();

    private static IParticleService? ParticleService => ParticleLocator.Service;

    /// <summary>
    /// Cameras are looked up only once the effect step has succeeded.
    /// </summary>
    public async Task<bool> FetchReferences() => await FetchParticleEffect() && FetchCameras();

    public async Task<bool> FetchParticleEffect()
    {
        if (particleEffect.IsAlive())
            return true;
        if (ParticleService is not { } service)
            return false;
        // Securing the amount matters when the key was prewarmed before: the pool is still topped
        // up to one.
        await service.PrewarmAsync(particleEffectType, 1, secureAmount: true);
        particleEffect = service.GetParticleEffect(particleEffectType);
        return true;
    }

    public bool FetchCameras()
    {
        sourceCamera = CameraLocator.Service.GetCamera(sourceCameraStack);
        targetCamera = CameraLocator.Service.GetCamera(targetCameraStack);
        if (sourceCamera is null || targetCamera is null)
            return false;
        targetRenderLayer = CameraStackUtils.StackToRenderLayers[targetCameraStack];
        return true;
    }

    /// <summary>
    /// The position is converted only if ReadyEffect gives an effect, so both cameras are alive by
    /// then.
    /// </summary>
    public void Play(Vector3 worldPosition, float zPosition) =>
        ReadyEffect()?.PlayAtPosition(Convert(worldPosition, zPosition));

    /// <summary>
    /// The position is worked out anew at each call of the second delegate; the first turns false
    /// once the transform is destroyed.
    /// </summary>
    public void PlayFollowTransform(Transform transform, float zPosition) =>
        ReadyEffect()?.PlayUpdatePosition(() => transform.IsAlive(), () => Convert(transform.Position, zPosition));

    public void Stop() => particleEffect.IfAlive()?.Stop();

    public void ReturnReferences()
    {
        Stop();
        ParticleService?.ReturnParticleEffect(particleEffect);
        // Forgetting the effect makes HasReferences false until the next fetch.
        particleEffect = null;
    }

    private IParticleEffect? ReadyEffect()
    {
        if (!HasReferences)
            return null;
        particleEffect!.SetRenderLayer(targetRenderLayer);
        return particleEffect;
    }

    private Vector3 Convert(Vector3 position, float depth) =>
        CameraStackUtils.ConvertWorldPosition(sourceCamera!, targetCamera!, position, depth);
}
