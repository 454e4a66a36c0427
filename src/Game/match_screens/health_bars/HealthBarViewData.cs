/*
 * Carries what HealthBarView reads, as parallel arrays with the local player at index 0 and the
 * opponent at 1. They start empty, so those the view indexes must be set before its RefreshData.
 * The setters keep the given array itself, and the view's change to Colors reaches the caller's
 * array.
 */
namespace Quorvix.Pelmora.MatchScreens;

/// <inheritdoc cref="IHealthBarViewData"/>
public sealed class HealthBarViewData : ViewData, IHealthBarViewData
{
    public IHealth[] Healths { get; private set; } = [];
    public Character[] Characters { get; private set; } = [];
    public Color[] Colors { get; private set; } = [];
    public IStatusEffectReceiver[] StatusEffectReceivers { get; private set; } = [];
    public string[] Names { get; private set; } = [];
    public CountryFlags[] Flags { get; private set; } = [];

    public void SetHealth(IHealth[] healths) => Healths = healths;

    public void SetCharacters(Character[] characters) => Characters = characters;

    public void SetNames(string[] names) => Names = names;

    public void SetFlags(CountryFlags[] flags) => Flags = flags;

    public void SetColors(Color[] colors) => Colors = colors;

    public void SetStatusEffectReceivers(IStatusEffectReceiver[] receivers) => StatusEffectReceivers = receivers;
}
