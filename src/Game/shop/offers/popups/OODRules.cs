namespace Quorvix.Pelmora.Shop;

/// <summary>How often offers may pop up by themselves.</summary>
public sealed class OODRules
{
    public int SessionCounterDividable { get; set; } = 2;
    public int CooldownSeconds { get; set; } = 300;
}
