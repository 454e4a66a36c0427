namespace Quorvix.Pelmora.Localization;

/// <summary>A flag as an item of the <see cref="CountryFlagEnumLibrary"/>.</summary>
public sealed class CountryFlagAsset : LibraribleObject
{
    public CountryFlags CF => (CountryFlags)Id;
}
