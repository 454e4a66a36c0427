namespace Quorvix.Pelmora.Audio;

/// <summary>
/// While this is enabled the game is heard from its object. It goes on the camera that the player looks through.
/// </summary>
public sealed class AudioListenerTarget : Component
{
    protected override void OnEnable() => AudioListenerLocator.Service?.Attach(Transform);

    protected override void OnDisable() => AudioListenerLocator.Service?.Detach(Transform);
}
