namespace Quorvix.Pelmora.Localization;

public static partial class GameLocalization
{
    /// <summary>The names that opponents go by.</summary>
    public static class PlayerNames
    {
        private const float SuffixChance = 0.25f;
        private const float IdChance = 0.25f;
        private const string WordJoiner = "\u2060";
        private const string LineBreakHint = "\u200B";

        private static readonly string[] BotNames =
        [
            "Wobbles", "Sir Squish", "Jam Session", "Gloria Gloop", "Major Jiggle", "Lil Trifle",
            "Custard Pete", "Blob Builder", "Mint Condition", "Gummy Tummy", "Lime Time", "Plum Crazy",
            "Nana's Pudding", "Sour Sally", "Captain Aspic", "Berry Angry", "The Big Drip", "Peach Fuzz",
            "Chewy Louie", "Sticky Vicky", "Quiver", "Mister Mould", "Splatrick", "Grape Escape",
        ];

        private static Memory Last => PerRun<Memory>.Instance;

        public static string GetPlayerDefaultName() => GetTranslation("Player Names/PlayerDefault");

        public static string GetDummyName() => Last.Name = GetTranslation("Player Names/Dummy");

        /// <summary>A bot's name, or one that looks like a player's own.</summary>
        public static string GetRandomPlayerName(bool useBotname) =>
            Last.Name = useBotname ? Chance.Pick(BotNames) : BuildName().Replace(" ", "");

        public static string GetLastRandomizedName() => Last.Name.Length > 0 ? Last.Name : GetRandomPlayerName(false);

        private static string BuildName()
        {
            int count = Math.Min(ReadCount("Player Names/Prefix/Count"), ReadCount("Player Names/Suffix/Count"));
            int id = Chance.Between(100, 999);
            bool showsId = Chance.Value <= IdChance;
            if (count < 1)
                return $"Player {id}";
            string prefix = GetTranslation($"Player Names/Prefix/{Chance.Index(count)}");
            string suffix = Chance.Value <= SuffixChance ? GetTranslation($"Player Names/Suffix/{Chance.Index(count)}") : "";
            return showsId ? $"{prefix}{suffix}{id}" : prefix + suffix;
        }

        /// <summary>
        /// A name as a plate shows it. A name run together from a prefix and more may end a line after the prefix and
        /// nowhere else, so that a long one takes two lines at a readable size rather than shrinking on one; any other
        /// name is shown as it stands.
        /// </summary>
        public static string ForPlate(string name)
        {
            int count = Math.Min(ReadCount("Player Names/Prefix/Count"), ReadCount("Player Names/Suffix/Count"));
            string prefix = "";
            for (int i = 0; i < count; i++)
            {
                string candidate = GetTranslation($"Player Names/Prefix/{i}").Replace(" ", "");
                if (candidate.Length > prefix.Length && name.StartsWith(candidate, StringComparison.Ordinal))
                    prefix = candidate;
            }

            return prefix.Length == 0 || prefix.Length == name.Length ? name : $"{Joined(prefix)}{LineBreakHint}{Joined(name[prefix.Length..])}";
        }

        // Holds the letters of one part together, as scripts that may end a line between any two characters need.
        private static string Joined(string part) =>
            string.Join(WordJoiner, part.Replace(WordJoiner, "").EnumerateRunes().Select(rune => rune.ToString()));

        private static int ReadCount(string key) => int.TryParse(GetTranslation(key), out int count) ? count : 0;

        private sealed class Memory
        {
            public string Name { get; set; } = "";
        }
    }
}
