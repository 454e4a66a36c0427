/*
 * Holds the logging switches, and writes a damage amount with its explosion to the log only while
 * DoLogDamage is on.
 */
namespace Quorvix.Pelmora.Devtools;

/// <summary>The developer's logging switches.</summary>
public sealed class DebugData : DataAsset
{
    public bool DoLogDamage { get; set; }
    public bool DoLogAssetLibrary { get; set; }
    public bool DoLogAudio { get; set; }

    public void LogDamage(float damage, ExplosionData explosion)
    {
        if (DoLogDamage)
            Log.Info($"Damage\t{damage}\n{explosion}");
    }
}
