namespace Quorvix.Pelmora.Localization;

/// <summary>Shows on a state button whether a channel is muted in the saved settings.</summary>
public sealed class StateAudioSync : Component, IStateSync
{
    public event Action<ButtonState>? Changed;

    public AudioProgressId AudioProgressId { get; set; }

    public void InitialSync() =>
        ApplyState(StorageLocator.Service.Settings.GameManager.IsAudioMuted(AudioProgressId) ? ButtonState.Off : ButtonState.On);

    public void ApplyState(ButtonState state) => Changed?.Invoke(state);
}
