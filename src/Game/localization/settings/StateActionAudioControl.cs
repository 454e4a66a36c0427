/*
 * Saves the mute state of a channel and brings the mixer in line with it. Execute writes the
 * setting first, because ApplySaved takes no state of its own and reads the saved one back.
 */
using Bus = Quorvix.Pelmora.Audio.AudioKeys.Control.Bus;

namespace Quorvix.Pelmora.Localization;

/// <summary>Mutes or unmutes the music or the effects, and saves the choice.</summary>
public sealed class StateActionAudioControl : AbstractStateAction
{
    /// <summary>
    /// The buses that the single effects switch mutes together.
    /// </summary>
    private static readonly string[] EffectBuses =
        [AudioKeys.Control.GetBus(Bus.Sfx), AudioKeys.Control.GetBus(Bus.Ui), AudioKeys.Control.ExplosionsBus];

    public AudioProgressId AudioProgressId { get; set; }

    /// <summary>Makes the mixer follow the saved setting of a channel.</summary>
    public static void ApplySaved(AudioProgressId channel)
    {
        bool muted = StorageLocator.Service.Settings.GameManager.IsAudioMuted(channel);
        // Without an audio service the mute calls are skipped, but a channel other than music or
        // effects still throws.
        VolumeControl? volume = AudioLocator.Service?.Volume;
        if (channel == AudioProgressId.Music)
            volume?.MutePlaylists(muted);
        else if (channel == AudioProgressId.Sfx)
            Array.ForEach(EffectBuses, bus => volume?.MuteBus(bus, muted));
        else
            throw new NotImplementedException($"The channel {channel} has no switch.");
    }

    public override void Execute(ButtonState state)
    {
        Settings settings = StorageLocator.Service.Settings;
        // Any state other than On counts as muted.
        settings.GameManager.SetAudioState(AudioProgressId, isMuted: state != ButtonState.On);
        ApplySaved(AudioProgressId);
        settings.SetAndSaveLocal();
    }
}
