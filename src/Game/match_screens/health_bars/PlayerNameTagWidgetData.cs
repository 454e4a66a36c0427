namespace Quorvix.Pelmora.MatchScreens;

/// <summary>What a name tag shows.</summary>
public sealed record PlayerNameTagWidgetData(string Name = "", int Level = 0, CountryFlags CountryFlag = CountryFlags.None);
