namespace Quorvix.Pelmora.Audio;

/// <summary>The name of every sound group, bus and playlist. Families of keys are built from the names of enumerations.</summary>
public static partial class AudioKeys
{
    /// <summary>The key of every member, in ascending order of value. A member without a key is left out.</summary>
    public static Dictionary<T, string> CreateKeys<T>(Func<T, string?> getKey)
        where T : struct, Enum
    {
        Dictionary<T, string> keys = [];
        foreach (T member in Enum.GetValues<T>())
        {
            if (getKey(member) is { Length: > 0 } key)
                keys[member] = key;
        }

        return keys;
    }

    private static Dictionary<T, string> Family<T>(string template)
        where T : struct, Enum => CreateKeys<T>(member => string.Format(template, member));

    public static class Character
    {
        public static class Impact
        {
            public const string Ground = "CH_BodyHitGround";
            public const string Base = "CH_BodyHitBase";
        }

        public static class VoiceOver
        {
            public const string VOTemplate = "VO_{0}";

            public enum Type
            {
                None = 0,
                CriticalHit = 1,
                CriticalHitHead = 2,
                Death = 3,
                HurtShort = 4,
                HurtMedium = 5,
                HurtLong = 6,
                JumpCharge = 7,
                JumpRelease = 8,
                Headshot = 9,
                Celebration = 10,
                Dance = 11,
            }

            public static IReadOnlyDictionary<Type, string> Keys { get; } = Family<Type>(VOTemplate);

            public static string Get(Type type) => Keys[type];
        }
    }

    public static class Impact
    {
        public const string HitTemplate = "Impact_{0}_Hit";
        public const string ShatterTemplate = "Impact_{0}_Shatter";

        public static IReadOnlyDictionary<GameMaterialType, string> HitKeys { get; } = Family<GameMaterialType>(HitTemplate);

        public static IReadOnlyDictionary<GameMaterialType, string> ShatterKeys { get; } =
            Family<GameMaterialType>(ShatterTemplate);

        public static string Hit(GameMaterialType material) => HitKeys[material];

        public static string Shatter(GameMaterialType material) => ShatterKeys[material];
    }

    public static class StatusEffects
    {
        public const string Template = "StatusEffect_{0}";

        public enum Action
        {
            None = 0,
            Burning = 1,
        }

        public static IReadOnlyDictionary<Action, string> Keys { get; } = Family<Action>(Template);

        public static string Get(Action action) => Keys[action];
    }

    public static class Projectile
    {
        public const string Template = "{0}_{1}";

        public enum Action
        {
            None = 0,
            SecondaryLaunch = 1,
            Load = 2,
            MainLaunch = 3,
            Stab = 4,
            Bounce = 5,
            Break = 6,
            Selected = 7,
            Shake = 8,
            MainLaunchLoop = 9,
        }

        private static PairKeys<Weapons.Projectile, Action> Keys => PerRun<PairKeys<Weapons.Projectile, Action>>.Instance;

        /// <summary>Empty for a pair that has no sound.</summary>
        public static string Get(Weapons.Projectile projectile, Action action) => Keys.Get(projectile, action);

        public static void CreateKeys(Weapons.Projectile projectile, IReadOnlyList<Action> actions) =>
            Keys.Register(projectile, actions, Template);
    }

    public static class Weapon
    {
        public const string Template = "{0}_{1}";
        public const string DrawWeaponGunCock = "Draw_Weapon_Gun_Cock";
        public const string DrawWeaponSwipe = "Draw_Weapon_Swipe";

        public enum Type
        {
            None = 0,
            Prop = 1,
        }

        public enum Action
        {
            None = 0,
            Shot = 1,
            Load = 2,
            Drop = 3,
            PickUp = 4,
        }

        private static PairKeys<Type, Action> Keys => PerRun<PairKeys<Type, Action>>.Instance;

        /// <summary>Empty for a pair that has no sound.</summary>
        public static string Get(Type type, Action action) => Keys.Get(type, action);

        public static void CreateKeys(Type type, IReadOnlyList<Action> actions) => Keys.Register(type, actions, Template);
    }

    public static class Control
    {
        /// <summary>The one bus that has no member in <see cref="Bus"/>. The sound switch mutes it with Sfx and Ui.</summary>
        public const string ExplosionsBus = "Explosions";

        public enum Bus
        {
            Master = 0,
            Sfx = 1,
            Playlist = 2,
            Ui = 3,
        }

        public static IReadOnlyDictionary<Bus, string> Keys { get; } = Family<Bus>("{0}");

        public static string GetBus(Bus bus) => Keys[bus];
    }
}
