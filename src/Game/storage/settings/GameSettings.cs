namespace Quorvix.Pelmora.Storage;

/// <summary>The saved choices of the settings screen.</summary>
public sealed class GameSettings
{
    public bool VibrationOn { get; set; } = true;
    public List<AudioProgressId> MutedAudio { get; init; } = [];

    /// <summary>Above 0 until the graphics quality has been detected.</summary>
    public int QualityDetectVersion { get; set; } = 1;

    public string LanguageCode { get; set; } = "";
}
