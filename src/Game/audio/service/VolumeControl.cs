namespace Quorvix.Pelmora.Audio;

/// <summary>Mutes, and reads levels. Every switch is independent of the others.</summary>
public sealed class VolumeControl(AudioService service)
{
    private AudioEngine? Engine => service.HasAudioEngine() ? AudioEngine.Current : null;

    public void Mute(bool mute) => Engine?.IsMuted = mute;

    public void MuteBus(string bus, bool mute) => Engine?.SetBusMuted(bus, mute);

    public void MutePlaylists(bool mute) => Engine?.Music.IsMuted = mute;

    /// <summary>The group's linear level, or 0 when there is no such group.</summary>
    public float GetGroupVolume(string key) => Engine?.FindGroup(key)?.Volume ?? 0;
}
