namespace Quorvix.Pelmora.Match;

/// <summary>One player's match energy, with which bullets are priced.</summary>
public sealed class Energy(int start, int max, int gain)
{
    private readonly int start = start;

    public int CurrentEnergy { get; private set; } = start;
    public int MaxEnergy => max;

    public void GainEnergy() => CurrentEnergy = Math.Clamp(CurrentEnergy + gain, 0, max);

    public bool EnoughEnergy(int amount) => CurrentEnergy >= amount;

    /// <summary>It may go below zero.</summary>
    public void UseEnergy(int amount) => CurrentEnergy -= amount;

    public override string ToString() => $"-Energy\nStart:\t\t{start}\nMax:\t\t{max}\nGain:\t\t{gain}\nCurrent:\t{CurrentEnergy}";
}
