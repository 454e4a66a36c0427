namespace Quorvix.Pelmora.Storage;

/// <summary>The saved health level, counted from 0.</summary>
public sealed class UpgradeProgress
{
    public int HealthLevel { get; set => field = Math.Max(0, value); }
}
