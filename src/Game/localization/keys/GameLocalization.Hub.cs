/*
 * Supplies the wording of the hub, scheduled events, notifications, settings and configured links,
 * looked up by keys that are built here. The duration methods of Hub share TranslateDuration,
 * which pads the numbers before they go into the text, and the caller picks the method that suits
 * the length of the span. Hints and rating links likewise go through one helper that completes the
 * key.
 */
namespace Quorvix.Pelmora.Localization;

// The texts of the hub and of the settings.
public static partial class GameLocalization
{
    public static class Hub
    {
        public static string TranslateHint(string context) => GetTranslation($"Views/Hub/CharacterSwap/Hint/{context}");

        public static string GetHintTomorrow() => TranslateHint("Tomorrow");

        public static string GetHintNew() => TranslateHint("New");

        /// <summary>
        /// Fetches the pattern first and fills it afterwards through Format, because the numbers go
        /// in as padded strings: 5 becomes 05, while 123 stays 123.
        /// </summary>
        public static string TranslateDuration(string context, params int[] numbers) => Format(
            GetTranslation($"Views/Hub/Events/Duration/{context}"), [.. numbers.Select(number => $"{number:#00}")]);

        /// <summary>
        /// Days is the whole-day part and Hours the remainder, so 50 hours gives 02 and 02.
        /// </summary>
        public static string GetEventDurationDaysHours(TimeSpan span) =>
            TranslateDuration("DaysHours", span.Days, span.Hours);

        /// <summary>
        /// Hours leaves out whole days, so this suits spans under a day: 26 hours would show as 02.
        /// </summary>
        public static string GetEventDurationHoursMinutes(TimeSpan span) =>
            TranslateDuration("HoursMinutes", span.Hours, span.Minutes);

        /// <summary>
        /// Minutes likewise leaves out whole hours, so 61 minutes would show as 01.
        /// </summary>
        public static string GetEventDurationMinutesSeconds(TimeSpan span) =>
            TranslateDuration("MinutesSeconds", span.Minutes, span.Seconds);

        public static string GetEventDurationSeconds(TimeSpan span) => TranslateDuration("Seconds", span.Seconds);

        public static string GetEventOverlayWinsStatus(int current, int end) =>
            GetTranslation("Views/Hub/Events/Overlay/WinsStatus", current, end);

        public static string CharacterRarity(CharacterRarity rarity) =>
            GetTranslation($"Views/Hub/Characters/Rarity/{rarity}");

        /// <summary>
        /// The #2 belongs to the key itself; xp is the argument for the text.
        /// </summary>
        public static string GetHealthOverlayLockedXp(int xp) => GetTranslation("Views/Hub/Health/Overlay/LockedXp#2", xp);

        public static string GetHealthOverlayLockedMaxed() => GetTranslation("Views/Hub/Health/Overlay/LockedMax");
    }

    public static class Events
    {
        public static string GetScheduledEventTitle(int index) => GetTranslation($"Event Data/Schedule{index}/Title");

        public static string GetScheduledEventBody(int index) => GetTranslation($"Event Data/Schedule{index}/Body");
    }

    public static class Notifications
    {
        public static string GetNotificationCanAffordCharacter => GetTranslation("Views/Notifications/AffordCharacter");

        public static string GetNotificationClaimCoinQuest => GetTranslation("Views/Notifications/Coinquest");

        public static string GetNotifcationNew() => GetTranslation("Views/Notifications/New");

        public static string GetNotifcationEvolve() => GetTranslation("Views/Notifications/Evolve");

        public static string GetNotifcationDeal() => GetTranslation("Views/Notifications/Deal");

        public static string GetNotifcationLevelUp() => GetTranslation("Views/Notifications/LevelUp");
    }

    public static class Settings
    {
        public static string GetLanguageTranslation(string language) =>
            GetTranslation($"Views/Settings/Languages/{language}");

        public static string GetQualityTranslation(string quality) => GetTranslation($"Views/Settings/Quality/{quality}");

        public static string GetVersionTranslation() => GetTranslation("Views/Settings/Version", Platform.Version);
    }

    public static class Config
    {
        public static string GetPrivacyUrl() => GetTranslation("Config/Privacy/Url");

        /// <summary>
        /// The platform is used as the last part of the key exactly as given, as in
        /// Config/Rate/Url/iOS.
        /// </summary>
        public static string GetRateUrl(string platform) => GetTranslation($"Config/Rate/Url/{platform}");

        public static string GetRateUrlAndroid() => GetRateUrl("Android");

        public static string GetRateUrlIOS() => GetRateUrl("iOS");
    }
}
