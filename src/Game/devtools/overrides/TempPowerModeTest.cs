namespace Quorvix.Pelmora.Devtools;

/// <summary>Developer switch that launches every bullet at its low speed.</summary>
public static class TempPowerModeTest
{
    public static bool UseShort { get; set; }
}
