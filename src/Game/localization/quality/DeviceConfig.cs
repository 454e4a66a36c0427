namespace Quorvix.Pelmora.Localization;

/// <summary>The figures of a device. Memory is in megabytes and the frequency in megahertz.</summary>
public readonly record struct DeviceConfig(
    int Width = 0,
    int Height = 0,
    int Sram = 0,
    int ProcessorCount = 0,
    int ProcessorFrequency = 0,
    int ShaderLevel = 0,
    int Vram = 0,
    int MaxTextureSize = 0,
    string? Platform = null)
{
    /// <summary>Phones share their memory with the graphics: a quarter of it, rounded up to a power of two.</summary>
    public int AdjustedVram => (int)BitOperations.RoundUpToPowerOf2((uint)Math.Clamp(Sram, 512, 65536)) / 4;
}
