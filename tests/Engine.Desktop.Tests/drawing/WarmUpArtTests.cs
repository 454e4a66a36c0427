using Quorvix.Engine.Rendering;
using Quorvix.Pelmora.Content;
using Quorvix.Pelmora.Rewards;

namespace Quorvix.Engine.Desktop.Tests.Drawing;

public sealed class WarmUpArtTests : IDisposable
{
    private static readonly ShaderProperty colorAtlas = "_Color_Atlas_Texture";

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

    public static TheoryData<string> Swatches => ["a chest", .. Worlds.Themes.Values.Select(theme => theme.Name)];

    /// <summary>
    /// The hub's scenery takes its colours from its world's swatch and a chest from a swatch of one colour, which every
    /// variant samples as it places the vertices: had the hub's and the studio's variants been built with only the white
    /// that nothing sets, the first scenery or chest would build them again as it shows, a hitch of a second on a new
    /// machine.
    /// </summary>
    [Theory]
    [MemberData(nameof(Swatches))]
    public void The_hub_and_the_studio_are_warmed_up_with_a_swatch_of_the_kind_of_each_one_they_show(string owner)
    {
        Texture swatch = owner == "a chest"
            ? Texture.Palette("Chest", Color.White)
            : Texture.Palette(owner, Worlds.Themes.Values.Single(theme => theme.Name == owner).Colors);
        var library = new ShaderLibrary(Path.Combine(ContentFiles.Root, "shaders"));
        var variants = library.HubListed.Concat(library.PictureListed)
            .Where(variant => (variant.Features & ShaderFeatures.Texture) == 0).ToList();

        Assert.NotEmpty(variants);
        Assert.All(variants, variant => Assert.Contains(
            SwatchKindOf(swatch),
            ScenePainter.WarmUpArt(variant.Features, swatches: true)
                .Select(block => SwatchKindOf(PropertyBlock.FirstTexture([block], colorAtlas) ?? Texture.White))));
    }

    /// <summary>
    /// A chest's hits and burst throw words, lumps, and a glow, a flash and a ring drawn in front of everything, and it
    /// hands its swatch of one colour to all that its burst throws: had the hub's warm-up left out any of their variants,
    /// or built one only with the white swatch that nothing sets, the first chest opened on a new machine would build
    /// that code as it bursts.
    /// </summary>
    [Fact]
    public void A_chests_hits_and_burst_draw_with_the_variants_and_the_art_that_the_hub_is_warmed_up_with()
    {
        // Only the chest's effects are wanted, which live apart from it: the chest itself stays put away, as a template is.
        var chest = new SceneObject("Chest");
        chest.SetActive(false);
        Chests.Build(chest, ChestLooks.Of(ChestMainType.RegularLarge));
        var effects = chest.Require<SoftbodyChest>().ParticleEffects;
        effects.Init(chest.Transform, maxHits: 2, Texture.Palette("Chest", Color.White));
        effects.Play(0);
        effects.PlayFinale();
        game.Step(2);
        CameraView view = new SceneObject("Eye") { Transform = { Position = new Vector3(0, 1, -6) } }.Add<Camera>().View;
        var list = new DrawList();
        RenderWorld.Current.Collect(LayerMask.All, view, list);
        var library = new ShaderLibrary(Path.Combine(ContentFiles.Root, "shaders"));

        // Its camera draws shadows or not, as what stands about it decides.
        var drawn = list.Items.ToArray().SelectMany(item => (ShaderFeatures[])[ShaderFeatures.None, ShaderFeatures.Shadows],
            (item, shadows) => (item, shadows)).ToList();
        Assert.Contains(drawn, pair => pair.item.Material.IgnoresDepth);
        Assert.All(drawn, pair =>
        {
            var (item, shadows) = pair;
            ShaderVariant variant = ShaderVariant.Of(item, shadows);
            Assert.Contains(variant, library.HubListed);
            ReadOnlySpan<PropertyBlock?> blocks = [item.SlotOverrides, item.Overrides, item.Material];
            Assert.Contains(ArtKindsOf(variant.Features, blocks),
                ScenePainter.WarmUpArt(variant.Features, swatches: true).Select(art => ArtKindsOf(variant.Features, [art])));
        });
    }

    public static TheoryData<string> ArenaEffects => ["a well's bubbles", "a pit's flames", "a coil's sparks"];

    /// <summary>
    /// An arena's own effects are dressed in its world's matcap with the rest of the arena, and have nothing to draw in
    /// the frame that the arena is made ready with: had the match's list left out their variants, the software renderer
    /// would build their code in the intro's first frames.
    /// </summary>
    [Theory]
    [MemberData(nameof(ArenaEffects))]
    public void An_arenas_own_effects_draw_with_the_variants_that_a_match_is_warmed_up_with(string effect)
    {
        Color[] colors = [Color.Rgb(0xF2C14E), Color.Rgb(0xE8702A), Color.Rgb(0xB8362A)];
        var arena = new SceneObject("Arena");
        arena.AddEffect(effect switch
        {
            "a well's bubbles" => new EffectStyle
            {
                Recipe = EffectRecipe.Aura,
                Size = 1.4f,
                Amount = 0.6f,
                Colors = colors,
                Picture = "particles/bubble",
            },
            "a pit's flames" => new EffectStyle { Recipe = EffectRecipe.Fire, Size = 0.9f, Amount = 0.5f, Colors = colors },
            _ => new EffectStyle { Recipe = EffectRecipe.Electric, Amount = 0.5f, Colors = colors },
        });
        arena.Add<Pelmora.Level.MaterialUpdater>()
            .Apply(new Pelmora.Level.WorldData { MatCapTexture = Materials.MatCap("World", Color.White, Color.Black) });
        CameraView view = new SceneObject("Eye") { Transform = { Position = new Vector3(0, 1, -6) } }.Add<Camera>().View;
        var library = new ShaderLibrary(Path.Combine(ContentFiles.Root, "shaders"));

        var drawn = new HashSet<ShaderVariant>();
        var list = new DrawList();
        for (int frame = 0; frame < 60; frame++)
        {
            game.Step();
            RenderWorld.Current.Collect(LayerMask.All, view, list);
            foreach (ref readonly DrawItem item in list.Items)
                drawn.Add(ShaderVariant.Of(item, ShaderFeatures.Shadows));
        }

        Assert.NotEmpty(drawn);
        Assert.All(drawn, variant => Assert.Contains(variant, library.Listed));
    }

    public void Dispose() => game.Dispose();

    // The kinds of the pictures that a variant samples: its own where it has a texture, and the swatch that places it.
    private static string ArtKindsOf(ShaderFeatures features, ReadOnlySpan<PropertyBlock?> blocks) =>
        $"{((features & ShaderFeatures.Texture) != 0 ? KindOf(PropertyBlock.FirstTexture(blocks, ShaderProperty.MainTexture)!) : null)} "
        + $"{SwatchKindOf(PropertyBlock.FirstTexture(blocks, colorAtlas) ?? Texture.White)}";

    // A swatch is read texel by texel, but the code built for it still differs with the filter that smaller copies ask
    // for, even where a picture of one pixel has none.
    private static (bool EvenWidth, bool EvenHeight, bool Mipmapped, bool Tiles) SwatchKindOf(Texture picture) => (
        int.IsPow2(picture.Width), int.IsPow2(picture.Height), picture.HasMipmaps, picture.Repeats);

    private static Texture TextureOf(Material? material) => PropertyBlock.FirstTexture([material], ShaderProperty.MainTexture)!;

    // What the software renderer tells pictures apart by when it builds a draw's code.
    private static (bool EvenWidth, bool EvenHeight, bool SmallerCopies, bool Tiles) KindOf(Texture picture) => (
        int.IsPow2(picture.Width), int.IsPow2(picture.Height),
        picture.HasMipmaps && Math.Max(picture.Width, picture.Height) > 1, picture.Repeats);
}
