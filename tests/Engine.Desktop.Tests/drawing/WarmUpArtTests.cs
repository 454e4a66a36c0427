using Quorvix.Engine.Rendering;
using Quorvix.Pelmora.Content;

namespace Quorvix.Engine.Desktop.Tests.Drawing;

public sealed class WarmUpArtTests : IDisposable
{
    private readonly TestHost game = new();

    public static TheoryData<string, ShaderFeatures, string> Art => new()
    {
        { "a world's matcap", ShaderFeatures.MatCap, "_MC_Texture" },
        { "a hit's flash", ShaderFeatures.Texture, "_Main_Texture" },
        { "a glow", ShaderFeatures.Texture, "_Main_Texture" },
        { "a word burst", ShaderFeatures.Texture, "_Main_Texture" },
    };

    /// <summary>
    /// A hit or a kill first draws with the variants that variants.txt lists, and with the game's own pictures: had the
    /// warm-up given them pictures of another kind, the software renderer would build their code then, mid-hit.
    /// </summary>
    [Theory]
    [MemberData(nameof(Art))]
    public void Each_listed_variant_is_warmed_up_with_a_picture_of_the_kind_that_the_art_it_shows_is(
        string art, ShaderFeatures feature, string sampler)
    {
        Texture picture = art switch
        {
            "a world's matcap" => Materials.MatCap("World", Color.White, Color.Black),
            "a hit's flash" => TextureOf(EffectArt.Picture("particles/flash", size: null).Material),
            "a glow" => TextureOf(EffectArt.Halo(size: null).Material),
            _ => TextureOf(EffectArt.Shout("POW!", Color.White, Color.Black).Material),
        };
        var variants = new ShaderLibrary(Path.Combine(ContentFiles.Root, "shaders")).Listed
            .Where(variant => (variant.Features & feature) != 0).ToList();

        Assert.NotEmpty(variants);
        Assert.All(variants, variant => Assert.Contains(
            KindOf(picture),
            ScenePainter.WarmUpArt(variant.Features).Select(block => KindOf(PropertyBlock.FirstTexture([block], sampler) ?? Texture.White))));
    }

    public static TheoryData<string> InterfaceArt => ["an icon", "a large icon", "an atlas page", "a card", "a word burst"];

    /// <summary>
    /// The hub's screens and the rewards after a match show icons photographed from models, whose side need not be a power
    /// of two, the interface's atlas pages, which have no smaller copies, and cards whose width is not a power of two; had the canvas and the pictures in the world
    /// been warmed up with none of their kind, the first of them would build its drawing as it shows, a hitch on a new
    /// machine.
    /// </summary>
    [Theory]
    [MemberData(nameof(InterfaceArt))]
    public void The_interface_is_warmed_up_with_a_picture_of_the_kind_of_each_of_its_pictures(string art)
    {
        Texture picture = art switch
        {
            "an icon" => new ModelPicture("Icon", () => [], new PictureFraming()),
            "a large icon" => new ModelPicture("Large", () => [], new PictureFraming { Resolution = 512 }),
            "an atlas page" => Host.System<UI.Atlas>().Solid.Texture,
            "a card" => UI.Art.Card(Palette.Panel).Texture,
            _ => TextureOf(EffectArt.Shout("POW!", Color.White, Color.Black).Material),
        };

        Assert.Contains(KindOf(picture), ArtKinds.Pictures.Select(KindOf));
        Assert.Contains(KindOf(picture), ScenePainter.WarmUpArt(ShaderFeatures.Texture)
            .Select(block => KindOf(PropertyBlock.FirstTexture([block], ShaderProperty.MainTexture)!)));
    }

    public void Dispose() => game.Dispose();

    private static Texture TextureOf(Material? material) => PropertyBlock.FirstTexture([material], ShaderProperty.MainTexture)!;

    // What the software renderer tells pictures apart by when it builds a draw's code.
    private static (bool EvenWidth, bool EvenHeight, bool SmallerCopies, bool Tiles) KindOf(Texture picture) => (
        int.IsPow2(picture.Width), int.IsPow2(picture.Height),
        picture.HasMipmaps && Math.Max(picture.Width, picture.Height) > 1, picture.Repeats);
}
