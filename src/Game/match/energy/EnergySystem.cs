/*
 * Keeps one Energy per player index, built by NewGame, and passes gains and spending on to it. Of
 * answers null for an index without an entry, which the other methods turn into 0, false or no
 * change. Under UseDebugAmmo any amount is affordable and none is spent.
 */
namespace Quorvix.Pelmora.Match;

/// <summary>The energy of each player of a match. An index that no player has reads as 0 and is otherwise ignored.</summary>
public sealed class EnergySystem
{
    public const int MaxEnergy = 7;
    public const int StartingEnergy = 1;

    private readonly List<Energy> entries = [];

    public static bool IncreasedEnergyGain =>
        StorageLocator.Service.Progress.BulletManager.GetUsableSpecialBullets().Count > 0;

    public static int EnergyGain => IncreasedEnergyGain ? 3 : 2;

    public void Clear() => entries.Clear();

    public void NewGame(int players)
    {
        Clear();
        // Each entry keeps the gain read here, so a later change of EnergyGain reaches it only
        // with the next NewGame.
        for (var i = 0; i < players; i++)
            entries.Add(new Energy(StartingEnergy, MaxEnergy, EnergyGain));
    }

    public int CurrentEnergy(int playerIndex) => Of(playerIndex)?.CurrentEnergy ?? 0;

    /// <summary>Not capped at the maximum.</summary>
    public int NextTurnEnergy(int playerIndex) => CurrentEnergy(playerIndex) + EnergyGain;

    public void GainEnergy(int playerIndex) => Of(playerIndex)?.GainEnergy();

    public void GainMaxEnergy(int playerIndex)
    {
        // Gains in steps until full: from 1, a gain of 3 gives 4 and 7.
        while (Of(playerIndex) is { } energy && energy.CurrentEnergy < energy.MaxEnergy)
            energy.GainEnergy();
    }

    public bool EnoughEnergy(int playerIndex, int amount) =>
        DebugConfig.UseDebugAmmo || Of(playerIndex)?.EnoughEnergy(amount) == true;

    public void UseEnergy(int playerIndex, int amount)
    {
        if (!DebugConfig.UseDebugAmmo)
            Of(playerIndex)?.UseEnergy(amount);
    }

    private Energy? Of(int playerIndex) => entries.ElementAtOrDefault(playerIndex);
}
