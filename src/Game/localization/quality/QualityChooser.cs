/*
 * Multiplies processor count, frequency per pixel and graphics memory into one score, then maps it
 * to a level by fixed bounds.
 */
namespace Quorvix.Pelmora.Localization;

/// <summary>Picks a quality level, 0 to 3, from how much processor and memory the device has for each pixel.</summary>
public sealed class QualityChooser(DeviceConfig device)
{
    public QualityChooser()
        : this(new DeviceConfig(
            Screen.Width, Screen.Height, Hardware.MemoryMegabytes, Hardware.ProcessorCount, Hardware.ProcessorMegahertz))
    {
    }

    public int DetermineQualityLevel(QualityChooserConfig? config)
    {
        int frequency = device.ProcessorFrequency;
        if (frequency < 1)
        {
            Log.Exception(new QualityException($"The platform's processor frequency ({frequency}) is invalid."));
            // Memory rounded up to whole gigabytes stands in for an unusable frequency: 3000 MB
            // counts as 3072 MHz.
            frequency = (device.Sram + 1023) / 1024 * 1024;
        }

        // Eight cores at 2000 MHz, 1000 by 1000 pixels and an AdjustedVram of 2048 score 2, which
        // is level 1.
        float fill = frequency * 1000f / (device.Width * device.Height) * (device.AdjustedVram / 2048f);
        return (device.ProcessorCount / 8f * fill) switch
        {
            < 1.1f => 0,
            < 2.1f => 1,
            < 3f => 2,
            _ => 3,
        };
    }
}
