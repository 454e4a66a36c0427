/*
 * Checks how a draw's shader variant is derived, written as a line of text, read back and fitted
 * to a frame's shadows, and that the lines shipped with the game name shaders that exist. A listed
 * line knows only plain shadows; the frame's own kind is put in later by With.
 */
using Quorvix.Engine.Rendering;

namespace Quorvix.Engine.Desktop.Tests.Gpu;

public sealed class ShaderVariantTests
{
    private const ShaderFeatures SoftShadows = ShaderFeatures.Shadows | ShaderFeatures.SoftShadows;

    [Fact]
    public void A_drawn_variant_is_listed_with_plain_shadows_and_built_with_the_frames_own()
    {
        var material = new Material("Drop", "jelly") { Blend = BlendMode.Alpha, IgnoresDepth = true };
        var item = new DrawItem(new Mesh(), material, Matrix4x4.Identity)
        {
            ReceivesShadows = true,
            Overrides = new PropertyBlock().SetTexture("_Face_Texture", Texture.White),
        };
        // Face comes from the texture in the item's overrides and the shadows from the item
        // receiving them; without both, no feature is left.
        var drawn = ShaderVariant.Of(item, SoftShadows);

        var listed = ShaderVariant.Parse(drawn.Listed.ToString());

        Assert.Equal(SoftShadows | ShaderFeatures.Face, drawn.Features);
        Assert.Equal("jelly Face Shadows Alpha NoDepth", drawn.Listed.ToString());
        Assert.Equal(drawn.Listed, listed);
        Assert.Equal(ShaderFeatures.None, ShaderVariant.Of(item with { ReceivesShadows = false, Overrides = null }, SoftShadows).Features);
        // With swaps the listed shadows for the frame's, soft or none, but adds none to a variant
        // listed without them, as "lit Finish" shows.
        Assert.Equal(SoftShadows | ShaderFeatures.Face, listed.With(SoftShadows));
        Assert.Equal(ShaderFeatures.Face, listed.With(ShaderFeatures.None));
        Assert.Equal(ShaderFeatures.Finish, ShaderVariant.Parse("lit Finish").With(SoftShadows));
    }

    /// <summary>
    /// SoftShadows is a real feature, yet a line may not name it, since lists hold plain shadows.
    /// </summary>
    [Theory]
    [InlineData("jelly Shiny")]
    [InlineData("jelly SoftShadows")]
    public void A_word_that_is_no_feature_blending_or_depth_is_refused(string line) =>
        Assert.Throws<FormatException>(() => ShaderVariant.Parse(line));

    [Fact]
    public void Every_listed_variant_names_a_shader_of_the_game()
    {
        string folder = Path.Combine(ContentFiles.Root, "shaders");

        var library = new ShaderLibrary(folder);
        var listed = library.Listed.Concat(library.HubListed).ToList();

        Assert.NotEmpty(library.Listed);
        Assert.NotEmpty(library.HubListed);
        Assert.All(listed, variant => Assert.True(File.Exists(Path.Combine(folder, $"{variant.Name}.frag")), $"{variant}"));
    }
}
