/*
 * Adds static properties to Art, each of which loads one sprite from a path under "icons/", and a
 * lookup from a currency to its icon. Nothing is stored here: each read calls Art.Load again with
 * the same path. The lookup goes through the properties, so changing the path of a currency's icon
 * changes it on price buttons as well as where the icon is named directly.
 */
namespace Quorvix.Pelmora.Content;

/// <summary>The icons that all screens share, as <c>Art.Coin</c> and so on.</summary>
public static class CommonIcons
{
    /// <summary>
    /// The receiver has a type but no name, so the members are static and are read from Art itself.
    /// A member of the same name declared in Art would be chosen before one from here.
    /// </summary>
    extension(Art)
    {
        // The path is plain text that the compiler does not check, so a misspelt one shows only
        // when the property is read.
        public static Sprite Ad => Art.Load("icons/ad");
        public static Sprite ArrowDown => Art.Load("icons/arrow_down");
        public static Sprite ArrowLeft => Art.Load("icons/arrow_left");
        public static Sprite ArrowRight => Art.Load("icons/arrow_right");
        public static Sprite ArrowUp => Art.Load("icons/arrow_up");
        public static Sprite Back => Art.Load("icons/back");
        public static Sprite Blast => Art.Load("icons/blast");
        public static Sprite Bolt => Art.Load("icons/bolt");
        public static Sprite Calendar => Art.Load("icons/calendar");
        // Serves both the shop's Cards tab and the BulletToken currency, so a new picture changes
        // both.
        public static Sprite Cards => Art.Load("icons/cards");
        public static Sprite Check => Art.Load("icons/check");
        // Besides the Chests tab, this is what Of returns for a currency that it does not list.
        public static Sprite Chest => Art.Load("icons/chest");
        public static Sprite Clock => Art.Load("icons/clock");
        public static Sprite Coin => Art.Load("icons/coin");
        // The heap on the shop's Coins tab; the currency itself is shown with Coin. Gems and Gem
        // are divided in the same way.
        public static Sprite Coins => Art.Load("icons/coins");
        public static Sprite Cross => Art.Load("icons/cross");
        public static Sprite Crown => Art.Load("icons/crown");
        public static Sprite Exclamation => Art.Load("icons/exclamation");
        public static Sprite Exit => Art.Load("icons/exit");
        public static Sprite Flag => Art.Load("icons/flag");
        public static Sprite Flame => Art.Load("icons/flame");
        public static Sprite Gear => Art.Load("icons/gear");
        public static Sprite Gem => Art.Load("icons/gem");
        public static Sprite Gems => Art.Load("icons/gems");
        public static Sprite Gift => Art.Load("icons/gift");
        public static Sprite Globe => Art.Load("icons/globe");
        public static Sprite Hand => Art.Load("icons/hand");
        public static Sprite Heart => Art.Load("icons/heart");
        public static Sprite Home => Art.Load("icons/home");
        public static Sprite Info => Art.Load("icons/info");
        public static Sprite Jelly => Art.Load("icons/jelly");
        public static Sprite Link => Art.Load("icons/link");
        public static Sprite Lock => Art.Load("icons/lock");
        public static Sprite Menu => Art.Load("icons/menu");
        public static Sprite Music => Art.Load("icons/music");
        public static Sprite Mute => Art.Load("icons/mute");
        public static Sprite Offline => Art.Load("icons/offline");
        public static Sprite Pause => Art.Load("icons/pause");
        public static Sprite Pencil => Art.Load("icons/pencil");
        public static Sprite Person => Art.Load("icons/person");
        public static Sprite Play => Art.Load("icons/play");
        public static Sprite Plus => Art.Load("icons/plus");
        public static Sprite Podium => Art.Load("icons/podium");
        public static Sprite Question => Art.Load("icons/question");
        public static Sprite Refresh => Art.Load("icons/refresh");
        public static Sprite Road => Art.Load("icons/road");
        public static Sprite Shield => Art.Load("icons/shield");
        // The purchase sheet starts with this picture and keeps it for products that have no
        // portrait.
        public static Sprite Shop => Art.Load("icons/shop");
        public static Sprite Skip => Art.Load("icons/skip");
        public static Sprite Skull => Art.Load("icons/skull");
        public static Sprite Sound => Art.Load("icons/sound");
        public static Sprite Star => Art.Load("icons/star");
        public static Sprite StarEmpty => Art.Load("icons/star_empty");
        public static Sprite Swap => Art.Load("icons/swap");
        public static Sprite Sword => Art.Load("icons/sword");
        public static Sprite Target => Art.Load("icons/target");
        // Used for the shop's Tickets tab, for the AdTicket currency and as the showpiece of the
        // popup that offers the ad.
        public static Sprite Ticket => Art.Load("icons/ticket");
        public static Sprite Trophy => Art.Load("icons/trophy");
        public static Sprite Upgrade => Art.Load("icons/upgrade");
        public static Sprite Vibrate => Art.Load("icons/vibrate");
        public static Sprite Warning => Art.Load("icons/warning");
        public static Sprite Xp => Art.Load("icons/xp");

        // Skin.PriceButton takes its icon from here: Gem leads to Art.Gem and so to "icons/gem".
        // The last arm catches any other value, so a currency added to the enum shows a chest,
        // without an exception, until it gets an arm of its own.
        public static Sprite Of(CurrencyType currency) => currency switch
        {
            CurrencyType.Coin => Art.Coin,
            CurrencyType.Gem => Art.Gem,
            CurrencyType.AdTicket => Art.Ticket,
            CurrencyType.BulletToken => Art.Cards,
            CurrencyType.CharacterToken => Art.Jelly,
            _ => Art.Chest,
        };
    }
}
