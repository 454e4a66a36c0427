/*
 * Decides which flag an opponent shows by a weighted draw. TryOverwriteFlags swaps the weights for
 * remote ones, GetRandomCountryFlag picks from them through Walk, and both share one Memory, which
 * also holds the last answer.
 */
namespace Quorvix.Pelmora.Localization;

public static partial class GameLocalization
{
    /// <summary>The flags that opponents fly.</summary>
    public static class Flags
    {
        private const int GamesAgainstBots = 5;

        private static Memory State => PerRun<Memory>.Instance;

        /// <summary>Takes over the remote weights, if there are any.</summary>
        public static void TryOverwriteFlags()
        {
            Log.Info("Trying To OverWrite Flags");
            if (DynamicContentLocator.Service.FlagWeightTable?.Weights is { Length: > 0 } weights)
                State.Weights = [.. weights.OfType<FlagWeight>()];
        }

        /// <summary>A draw that names no known flag answers the one before it.</summary>
        public static CountryFlags GetRandomCountryFlag()
        {
            int gamesPlayed = StorageLocator.Service.Progress.GameplayStatsManager.GamesPlayed;
            // The bot flag is stored as well, so a later draw with an unknown code repeats BOT.
            if (gamesPlayed <= GamesAgainstBots || !ConnectionChecker.IsConnected())
                return State.Last = CountryFlags.BOT;
            // Added up as long and then clamped, so that large remote weights do not overflow the
            // int that Chance.Index is given.
            long sum = State.Weights.Sum(entry => (long)entry.Weight);
            string? code = Walk(State.Weights, Chance.Index((int)Math.Clamp(sum, 0, int.MaxValue)));
            if (code != null && Enum.IsDefined(typeof(CountryFlags), code))
                State.Last = Enum.Parse<CountryFlags>(code);
            return State.Last;
        }

        /// <summary>
        /// Takes each weight off the roll until the rest fits. With the built-in table a roll of 40
        /// passes US (35), leaving 5, which is within MX's 10. Null means that the roll outran the
        /// table.
        /// </summary>
        internal static string? Walk(FlagWeight[] weights, float roll)
        {
            foreach (FlagWeight entry in weights)
            {
                if (roll <= entry.Weight)
                    return entry.CountryCode;
                roll -= entry.Weight;
            }

            return null;
        }

        private sealed class Memory
        {
            public CountryFlags Last { get; set; } = CountryFlags.US;

            public FlagWeight[] Weights { get; set; } =
            [
                new("US", 35), new("MX", 10), new("BR", 10), new("GB", 3), new("IT", 3),
                new("FR", 3), new("DE", 3), new("IN", 3), new("ID", 3), new("AU", 3),
            ];
        }
    }
}
