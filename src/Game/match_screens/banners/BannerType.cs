namespace Quorvix.Pelmora.MatchScreens;

/// <summary>The banners that announce how a match ended.</summary>
public enum BannerType
{
    None = 0,
    Winner = 1,
    Defeated = 2,
    Splatshot = 3,
    WinnerHeadshotBonus = 4,
}
