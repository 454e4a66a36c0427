namespace Quorvix.Pelmora.Audio;

/// <summary>
/// Converts between linear volume and decibels. The fast forms take 6.02 dB as a doubling, and -60 dB as silence.
/// </summary>
public static class AudioUtils
{
    public const float SOUND_DB_CUTOFF = -60;
    public const float SOUND_LINEAR_CUTOFF = 0.0009993116f;

    private const float DecibelsPerDoubling = 6.02f;

    public static float LinearVolumeToDecibel(float linearVolume, bool usePerformanceApproximation)
    {
        if (!usePerformanceApproximation)
            return 20 * MathF.Log10(linearVolume);
        return linearVolume < SOUND_LINEAR_CUTOFF ? SOUND_DB_CUTOFF : MathF.Log2(linearVolume) * DecibelsPerDoubling;
    }

    public static float DecibelVolumeToLinear(float dBVolume, bool usePerformanceApproximation)
    {
        if (!usePerformanceApproximation)
            return MathF.Pow(10, dBVolume / 20);
        return dBVolume <= SOUND_DB_CUTOFF ? 0 : MathF.Pow(2, dBVolume / DecibelsPerDoubling);
    }
}
