namespace Quorvix.Pelmora.Content;

/// <summary>A sprite for every flag, and the list that the profile offers.</summary>
public static class FlagContent
{
    private static readonly Vector2 size = new(192, 132);
    private static readonly Lazy<FlagPainter> painter = new(() => ContentJson.Read<FlagPainter>("flags.json"));

    public static void Register(ContentCatalog catalog)
    {
        CountryFlags[] flags = Enum.GetValues<CountryFlags>();
        catalog.Library<CountryFlagSpriteLibrary>().AddAll(flags, Of);
        catalog.Library<CountryFlagEnumLibrary>().Fill(library => library.AddRange(flags
            .Where(flag => flag is not (CountryFlags.None or CountryFlags.BOT))
            .Select(flag => new CountryFlagAsset { Id = (ushort)flag, Name = flag.ToString() })));
    }

    /// <summary>The picture of a flag. A profile that has no flag yet flies the plain one.</summary>
    public static Sprite Of(CountryFlags flag) =>
        Sprite.FromSvg($"flags/{flag}", painter.Value.Svg(flag == CountryFlags.None ? CountryFlags.Default : flag), size);
}
