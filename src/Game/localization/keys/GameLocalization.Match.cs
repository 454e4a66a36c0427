/*
 * Looks up the texts shown around and during a match. Where a text has variants, the method picks
 * the key from its argument: first time or reminder, boost or none, defeat or victory. Speech
 * bubbles go through their own Translate, which adds the prefix and passes named values on.
 */
namespace Quorvix.Pelmora.Localization;

// The texts around and inside a match.
public static partial class GameLocalization
{
    public static class Vs
    {
        public static string GetLockedBulletTooltip(bool isFirstTime) =>
            GetTranslation($"Views/Vs/Tooltip/AdUnlock/{(isFirstTime ? "FirstTime" : "Reminder")}");
    }

    public static class SpeechBubbles
    {
        public static string GetKey(string context) => $"Views/SpeechBubble/{context}";

        public static string Translate(string context, params ReadOnlySpan<(string Name, string Value)> pairs) =>
            GetTranslationWithNamedParameters(GetKey(context), pairs);

        public static string GetHelp() => Translate("Help");

        public static string GetSplatShot() => Translate("SplatShot");

        public static string GetEnergyIncreased() => Translate("EnergyIncreased");

        public static string GetSkipInfo() => Translate("SkipInfo");

        /// <summary>
        /// Title and Info are translated, while Reward and Cost are built in place from the
        /// amounts, as in Bx50 and C 20.
        /// </summary>
        public static SpeechBubbleWidgetData GetBettingWidgetData(
            CurrencyType paymentCurrency, CurrencyType rewardCurrency, int cost, int reward) => new(new Dictionary<string, string>
            {
                ["Title"] = Translate("Finisher/Title"),
                ["Reward"] = $"Bx{reward}",
                ["Cost"] = $"C {cost}",
                ["Info"] = Translate("Finisher/Info"),
            });
    }

    public static class Gameplay
    {
        public static string GetSkipTooltip(bool first) =>
            GetTranslation($"Views/BulletSlot/Tooltip/Skip/{(first ? "First" : "Subsequent")}");
    }

    public static class MatchResult
    {
        /// <summary>
        /// Zero and negative amounts take the text without a number.
        /// </summary>
        public static string GetBoostText(int amount) => amount < 1
            ? GetTranslation("Views/MatchResult/Boost/NoFinisherBoost")
            : GetTranslation("Views/MatchResult/Boost/FinisherBoost", amount);
    }

    public static class Banners
    {
        /// <summary>One of the banner's lines, at random. The table says how many there are.</summary>
        public static string GetBannerText(BannerType banner)
        {
            // Every banner type other than Defeated takes the victory lines.
            string prefix = banner == BannerType.Defeated ? "Banners/Defeat" : "Banners/Victory";
            int line = int.TryParse(GetTranslation($"{prefix}Count"), out int count) ? Chance.Index(count) : 0;
            return GetTranslation($"{prefix}/{line}");
        }
    }
}
