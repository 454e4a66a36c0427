/*
 * Reads and writes go straight to the record the getter returns at that moment, so changes live in
 * memory and no method here asks for a save.
 */
namespace Quorvix.Pelmora.Storage;

/// <summary>Reads and changes the <see cref="GameSettings"/>.</summary>
public sealed class GameSettingsManager(Func<GameSettings> getter) : AbstractSettingsManager<GameSettings>(getter)
{
    public bool VibrationEnabled => MySettings.VibrationOn;
    public bool ShouldAutoDetectQuality => MySettings.QualityDetectVersion > 0;

    public void SetVibrationEnabled(bool enabled) => MySettings.VibrationOn = enabled;

    public void SetAutoQualityDetected() => MySettings.QualityDetectVersion = 0;

    /// <summary>
    /// Matches this exact id: with only Everything muted, asking about Music still gives false.
    /// </summary>
    public bool IsAudioMuted(AudioProgressId id) => MySettings.MutedAudio.Contains(id);

    public void SetAudioState(AudioProgressId id, bool isMuted)
    {
        // Remove takes out one entry, so unmuting relies on AddOnce keeping a channel from being
        // listed twice.
        if (isMuted)
            MySettings.MutedAudio.AddOnce(id);
        else
            MySettings.MutedAudio.Remove(id);
    }

    /// <summary>The chosen language code; empty while the player has chosen none.</summary>
    public string GetLanguage() => MySettings.LanguageCode;

    public void SetLanguage(string code) => MySettings.LanguageCode = code;
}
