namespace Quorvix.Pelmora.Localization;

public static partial class GameLocalization
{
    /// <summary>The names that opponents go by.</summary>
    public static class PlayerNames
    {
        private const float SuffixChance = 0.25f;
        private const float IdChance = 0.25f;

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

        private static int ReadCount(string key) => int.TryParse(GetTranslation(key), out int count) ? count : 0;

        private sealed class Memory
        {
            public string Name { get; set; } = "";
        }
    }
}
