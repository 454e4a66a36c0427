namespace Quorvix.Pelmora.Damage;

/// <summary>The tuning of an effect that takes some health on each of some turns.</summary>
public abstract class DamageOverTimeData : StatusEffectData
{
    /// <summary>For each tick.</summary>
    public int Damage { get; set; }

    public int Ticks { get; set; }

    public override string Status => $"{Damage}x{Ticks}";

    public override int TotalValue => Damage * Ticks;
}
