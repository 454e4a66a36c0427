namespace Quorvix.Pelmora.MatchScreens;

/// <summary>Whom the health bars show. In every array the local player comes first and the opponent second.</summary>
public interface IHealthBarViewData : IViewData
{
    IHealth[] Healths { get; }

    Character[] Characters { get; }

    Color[] Colors { get; }

    IStatusEffectReceiver[] StatusEffectReceivers { get; }

    string[] Names { get; }

    CountryFlags[] Flags { get; }

    void SetHealth(IHealth[] healths);

    void SetCharacters(Character[] characters);

    void SetNames(string[] names);

    void SetFlags(CountryFlags[] flags);

    void SetColors(Color[] colors);

    void SetStatusEffectReceivers(IStatusEffectReceiver[] receivers);
}
