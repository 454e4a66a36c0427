/*
 * Words the rewards, the progress road, chests and shop products. Texts vary in three ways here:
 * the value's name becomes part of the key, the value goes along as an argument to one shared key,
 * or named pairs fill placeholders in the text. In the first case a new value needs an entry of
 * its own. Rewards and ProgressRoad borrow from Bullets and Worlds, and Chests prepares its prices
 * through Utils.
 */
namespace Quorvix.Pelmora.Localization;

// The texts of rewards, the road and the shop. A value passed as a parameter arrives as its name, for a pointer to use.
public static partial class GameLocalization
{
    public static class Rewards
    {
        public static string EvoCardSubtitle => GetTranslation("Views/Rewards/EvoCard/Subtitle");

        /// <summary>A single card is named in the singular, where the language has one.</summary>
        public static string EvoCardTitle(Projectile bullet, int amount) => GetTranslationWithNamedParameters(
            amount == 1 ? "Views/Rewards/EvoCard/Title/One" : "Views/Rewards/EvoCard/Title",
            ("BULLET_TITLE", Bullets.GetTitle(bullet)));

        /// <summary>
        /// The bullet is an argument here, not part of the key, so all bullets share this one
        /// entry.
        /// </summary>
        public static string BulletTitle(Projectile bullet) => GetTranslation("Views/Rewards/Bullets/Title", bullet);

        public static string BulletSubtitle(Projectile bullet) => GetTranslation("Views/Rewards/Bullets/Subtitle", bullet);

        public static string AccessoryTitle(Accessory accessory) =>
            GetTranslation("Views/Rewards/Accessories/Title", accessory);

        public static string AccessorySubtitle(Accessory accessory) =>
            GetTranslation("Views/Rewards/Accessories/Subtitle", accessory);

        /// <summary>
        /// Coin, Gem and AdTicket have their keys written out because the endings differ, two of
        /// them having #2. Any other currency has its bare name looked up as the key, so it needs
        /// an entry under that name.
        /// </summary>
        public static string CurrencyTitle(CurrencyType currency) => GetTranslation(currency switch
        {
            CurrencyType.Coin => "Views/Rewards/Coin/Title#2",
            CurrencyType.Gem => "Views/Rewards/Gem/Title",
            CurrencyType.AdTicket => "Views/Rewards/AdTicket/Title#2",
            _ => currency.ToString(),
        });

        /// <summary>
        /// Unlike the title, this key is built from the name for every currency.
        /// </summary>
        public static string CurrencySubtitle(CurrencyType currency) => GetTranslation($"Views/Rewards/{currency}/Subtitle");

        public static string XpTitle() => GetTranslation("Views/Rewards/Xp/Title");

        public static string XpSubtitle() => GetTranslation("Views/Rewards/Xp/Subtitle");

        /// <summary>
        /// Only RewardedVideoClassic takes the Classic text; every other chest type gets Mega.
        /// </summary>
        public static string GetNoBonusText(ChestMainType chest) =>
            GetTranslation($"Views/Rewards/NoBonus/{(chest == ChestMainType.RewardedVideoClassic ? "Classic" : "Mega")}");
    }

    public static class ProgressRoad
    {
        public static string BulletInfoTitle(Projectile bullet) =>
            GetTranslation("Views/ProgressRoad/Info/Bullet/Title", bullet);

        public static string BulletInfoBody(Projectile bullet) =>
            GetTranslation("Views/ProgressRoad/Info/Bullet/Body", bullet);

        public static string ChestInfoTitle(ChestMainType chest) =>
            GetTranslation("Views/ProgressRoad/Info/Chest/Title", chest);

        public static string ChestInfoBody(ChestMainType chest) =>
            GetTranslation("Views/ProgressRoad/Info/Chest/Body", chest);

        public static string CurrencyInfoTitle(CurrencyType currency) =>
            GetTranslation("Views/ProgressRoad/Info/Currency/Title", currency);

        public static string CurrencyInfoBody(CurrencyType currency) =>
            GetTranslation("Views/ProgressRoad/Info/Currency/Body", currency);

        public static string CardsInfoTitle() => GetTranslation("Views/ProgressRoad/Info/Cards/Title");

        public static string CardsInfoBody() => GetTranslation("Views/ProgressRoad/Info/Cards/Body");

        public static string AccessoryInfoBody() => GetTranslation("Views/ProgressRoad/Info/Accessory/Body");

        public static string WorldsInfoTitle(World world) => GetTranslation("Views/ProgressRoad/Info/World/Title", world);

        public static string WorldsInfoBody(World world) => GetTranslation("Views/ProgressRoad/Info/World/Body", world);

        /// <summary>
        /// The world is part of this key, so each world has its own subtitle, while WorldsInfoTitle
        /// shares one entry among them.
        /// </summary>
        public static string WorldSubtitle(World world) => GetTranslation($"Views/ProgressRoad/World/Subtitle/{world}");

        /// <summary>
        /// Passes on the -1 of GetWorldNumber when the world's name has no digits.
        /// </summary>
        public static string NumericalWorldName(World world) =>
            GetTranslation("Views/ProgressRoad/World/NumericalName", Worlds.GetWorldNumber(world));
    }

    public static class Chests
    {
        /// <summary>
        /// The type of the first argument selects the overload: a chest builds a Chest Data key,
        /// while a string is taken as the complete key.
        /// </summary>
        public static string Translate(ChestMainType chest, string context) =>
            GetTranslation($"Chest Data/{chest}/{context}");

        public static string Translate(string key, params ReadOnlySpan<(string Name, string Value)> pairs) =>
            GetTranslationWithNamedParameters(key, pairs);

        public static string GetTitle(ChestMainType chest) => Translate(chest, "Title");

        public static string GetBody(ChestMainType chest) => Translate(chest, "Body");

        /// <summary>
        /// Both halves use the string overload with the same pair names, so the reward text and the
        /// cost text can place icon and amount alike.
        /// </summary>
        public static (string Reward, string Cost) OutOfChestTicketsIacButton(
            CurrencyType rewardCurrency, int reward, CurrencyType costCurrency, int cost) => (
            Translate("Views/OutOfChestTickets/Button/IAC/Reward", Utils.GetCurrencyIconAndAmountFormat(rewardCurrency, reward)),
            Translate("Views/OutOfChestTickets/Button/IAC/Cost", Utils.GetCurrencyIconAndAmountFormat(costCurrency, cost)));
    }

    public static class ShopProducts
    {
        public static string GetTitle(string id) => GetTranslation($"Shop Product Data/{id}/Title");

        /// <summary>
        /// The arguments fill the product's own subtitle, so their number and order must suit the
        /// text stored for that id.
        /// </summary>
        public static string GetSubtitle(string id, params ReadOnlySpan<object?> args) =>
            GetTranslation($"Shop Product Data/{id}/Subtitle", args);

        public static string GetBody(string id) => GetTranslation($"Shop Product Data/{id}/Body");

        public static string GetOverlayTitle(string id) => GetTranslation($"Shop Product Data/{id}/Overlay/Title");

        public static string GetOverlaySubtitle(string id) => GetTranslation($"Shop Product Data/{id}/Overlay/Subtitle");

        public static string GetOverlayBody(string id) => GetTranslation($"Shop Product Data/{id}/Overlay/Body");

        /// <summary>Empty for most products: having this text is what puts a sale tab on one.</summary>
        public static string GetOffer(string id) =>
            $"Shop Product Data/{id}/Offer" is var key && Table.Contains(key) ? GetTranslation(key) : "";

        /// <summary>
        /// A positive cost shows the ad text and zero the free one; a negative cost shows nothing.
        /// </summary>
        public static string GetFreeOrAdCost(int cost) => cost switch
        {
            > 0 => GetTranslation("Views/Shop/Button/Ad"),
            0 => GetTranslation("Views/Shop/Button/Free"),
            _ => "",
        };

        /// <summary>
        /// The first matching case wins, so the larger unit must come first. 25 hours 30 minutes
        /// gives 1 and 1, and 90 minutes gives 1 and 30. Below an hour the minutes are at least 1,
        /// so 20 seconds left, or a span already over, still shows 1.
        /// </summary>
        public static string GetTimeLeft(TimeSpan span) => span switch
        {
            { TotalDays: >= 1 } => GetTranslation("Views/Shop/Product/TimeLeft/DaysHours", span.Days, span.Hours),
            { TotalHours: >= 1 } => GetTranslation("Views/Shop/Product/TimeLeft/HoursMinutes", span.Hours, span.Minutes),
            _ => GetTranslation("Views/Shop/Product/TimeLeft/Minutes", Math.Max(1, span.Minutes)),
        };
    }

    public static class Utils
    {
        /// <summary>
        /// The names must match the placeholders in the texts. The currency goes in as its
        /// enumeration name, so 50 gems arrive as Gem and 50.
        /// </summary>
        public static (string Name, string Value)[] GetCurrencyIconAndAmountFormat(CurrencyType currency, int amount) =>
            [("CurrencyIcon", currency.ToString()), ("Amount", amount.ToString())];
    }
}
