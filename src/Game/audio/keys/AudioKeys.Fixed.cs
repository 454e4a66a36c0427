namespace Quorvix.Pelmora.Audio;

// The keys that are plain texts.
public static partial class AudioKeys
{
    public static class Playlist
    {
        public const string Main = "Main";
        public const string Ambience = "Ambience";
    }

    public static class PerfectExecution
    {
        public const string BuildUp = "Perfect_Execution_Build_Up";
    }

    public static class Gameplay
    {
        public const string DeathCamera = "DC_Hit";
        public const string Winner = "Ui_Stinger_Intensity_Mid";
        public const string Defeated = "Ui_Stinger_Lose";
        public const string SuspenseStart = "Suspense_PreRoll";
        public const string SuspenseStop = "Suspense_Roll";

        public static class Dome
        {
            public const string CollisionExit = "Dome_Collision_Exit";
            public const string CollisionLoop = "Dome_Collision_Loop";
        }

        public static class Hazards
        {
            public const string QuicksandExit = "Quicksand_Exit";
            public const string QuicksandLoop = "Quicksand_Loop";
            public const string FireLoop = "Fire_Loop";
        }
    }

    public static class Ui
    {
        public const string SkipBullet = "Ui_SkipBullet";
        public const string Quorvix = "Ui_Quorvix";
        public const string JellbrawlSplash = "Ui_JellbrawlSplash";
        public const string AimWeapon = "Aim_Weapon";
        public const string StartAimWeapon = "Start_Aim_Weapon";
        public const string StopAimWeapon = "Stop_Aim_Weapon";
        public const string Coins = "Ui_Coins";
        public const string CoinsStop = "Ui_CoinsStop";

        public static class Button
        {
            public enum Type
            {
                None = 0,
                Default = 1,
                Play = 2,
                SwapCharacter = 3,
            }

            public static IReadOnlyDictionary<Type, string> Keys { get; } = new Dictionary<Type, string>
            {
                [Type.None] = "",
                [Type.Default] = "Ui_GeneralButtonClick",
                [Type.Play] = "Ui_PlayButtonClick",
                [Type.SwapCharacter] = "Ui_SwapCharacterClick",
            };

            public static string Get(Type type) => Keys[type];
        }

        public static class Transitions
        {
            public const string InfoBox = "Ui_InfoBox";
        }

        public static class Rewards
        {
            public const string Progress = "RW_Progress";
            public const string Reward = "RW_Reward";
            public const string Enter = "RW_Enter";
        }

        public static class Crowd
        {
            public const string Yay = "Crowd_Yay";
            public const string Aww = "Crowd_Aww";
        }

        public static class Energy
        {
            public const string FillUp = "Ui_EnergyFillUp";
            public const string Drain = "Ui_EnergyDrain";
        }

        public static class Chests
        {
            public const string Hit = "Chest_Victory_Hit";
            public const string Boost = "Chest_Victory_Boost";
            public const string Shatter = "Chest_Victory_Shatter";
        }

        public static class Evolution
        {
            public const string Unfold = "EvoCard_Unfold";
            public const string EvolutionButton = "Evolution_Button";
        }

        public static class MatchResult
        {
            public const string StarAdded = "Star_Added";
            public const string StarAddedSpecial = "Star_Added_Special";
            public const string WinstreakComplete = "Winstreak_Complete";
        }
    }
}
