namespace Quorvix.Pelmora.Localization;

/// <summary>The picture before a language's name in the chooser, where the layout has one.</summary>
public sealed class LanguagePicture : Component
{
    /// <summary>The picture of a language, by its code; none leaves the picture hidden.</summary>
    public Func<string, Sprite?> PictureOf { get; set; } = _ => null;

    public void Show(string code)
    {
        var image = Require<Image>();
        image.Sprite = PictureOf(code);
        SceneObject.SetActive(image.Sprite is not null);
    }
}
