namespace Quorvix.Pelmora.Localization;

/// <summary>What the game adds to each of the engine's quality levels. The last entry also serves any levels beyond it.</summary>
public sealed class ExtraQualitySettings : DataAsset
{
    public QualityData[] Data { get; set; } = [];

    public QualityData GetQualityData(int index) => Data[Math.Clamp(index, 0, Data.Length - 1)];
}
