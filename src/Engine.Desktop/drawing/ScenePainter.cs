using Quorvix.Engine.Rendering;

namespace Quorvix.Engine.Desktop;

/// <summary>
/// Draws one arranged list into the current target: solid things, then the sky behind them, then see-through things.
/// </summary>
internal sealed unsafe class ScenePainter(GpuDevice device)
{
    private static readonly ShaderProperty placement = "placement";
    private static readonly ShaderProperty normalPlacement = "normalPlacement";
    private static readonly ShaderProperty faceTexture = "_Face_Texture";
    private static readonly ShaderProperty matCapTexture = "_MC_Texture";
    private static readonly ShaderProperty colorAtlas = "_Color_Atlas_Texture";

    // A variant is warmed up with pictures of the kinds that its art has (see ArtKinds): one that samples a picture meets
    // every kind, since the same shader shows particles, word bursts, icons and the interface's atlas in the world.
    private static readonly PropertyBlock[] plainArt = [Art(ArtKinds.Even)];
    private static readonly PropertyBlock[] pictureArt = [.. ArtKinds.Pictures.Select(Art)];
    // Scenery and chests take their colours from a swatch, which every variant samples as it places the vertices; one
    // that nothing sets is white.
    private static readonly PropertyBlock[] swatchArt =
        [.. plainArt, .. ArtKinds.Swatches.Select(swatch => Art(ArtKinds.Even).SetTexture(colorAtlas, swatch))];
    // A chest hands its swatch of one colour to the glow, flash and ring of its burst as well, pictures of the first kind.
    private static readonly PropertyBlock[] pictureSwatchArt =
        [.. pictureArt, Art(ArtKinds.Even).SetTexture(colorAtlas, ArtKinds.Flat)];

    private readonly uint frameBuffer = Gl.Make(Gl.GenBuffers);
    private readonly HashSet<ShaderVariant> met = [];
    // One triangle with no area: drawing it builds what a draw needs and fills nothing.
    private readonly Mesh speck = new("Speck", new Vertex[3], [0, 1, 2]);
    private (float Amount, Mesh Mesh) clouds = (0, new Mesh()), stars = (0, new Mesh());

    /// <summary>Where set, is told of each stage as it is drawn.</summary>
    public DrawProbe? Probe { get; set; }

    public void Draw(DrawList list, FrameUniforms frame, ShaderFeatures shadows, Material? sky)
    {
        Gl.BindBufferBase(Gl.UniformBuffer, 0, frameBuffer);
        Gl.BufferData(Gl.UniformBuffer, sizeof(FrameUniforms), &frame, Gl.StreamDraw);
        for (int i = 0; i < list.OpaqueCount; i++)
            Draw(list.Opaque(i), shadows);
        Probe?.End("solids");
        if (sky != null)
            DrawSky(sky);
        Probe?.End("sky");
        for (int i = 0; i < list.BlendedCount; i++)
            Draw(list.Blended(i), shadows);
        Probe?.End("see-through");
    }

    /// <summary>Every shader variant that has drawn an item or been warmed up.</summary>
    public IReadOnlyCollection<ShaderVariant> Met => met;

    /// <summary>
    /// Draws with each variant once for each kind of art that it may show, into the current target, without filling
    /// anything, so that a later draw finds it built. Shadows are those given; the frame's uniforms are those of the last
    /// list drawn. With <paramref name="swatches"/>, a variant that samples no picture of its own is also warmed up with
    /// colour swatches of every kind, as the hub's scenery and the models photographed in the studio have, and one that
    /// does with a chest's, as the pictures of its burst have.
    /// </summary>
    public void WarmUp(IEnumerable<ShaderVariant> variants, ShaderFeatures shadows, bool swatches = false)
    {
        foreach (ShaderVariant variant in variants)
        {
            GpuShader shader = device.Shader(variant.Name, variant.With(shadows));
            met.Add(variant);
            shader.Use();
            device.SetBlend(variant.Blend);
            device.SetDepth(test: !variant.IgnoresDepth, write: variant.Blend == BlendMode.Opaque);
            foreach (PropertyBlock art in WarmUpArt(variant.Features, swatches))
            {
                shader.Apply(device, art);
                device.Draw(speck);
            }
        }
        device.ResetState();
    }

    /// <summary>
    /// The pictures that a variant is warmed up with, one set for each kind of art that it may show: each picture that a
    /// feature names is of a kind that such art has, and the rest are white, as they are when nothing sets them.
    /// </summary>
    internal static IReadOnlyList<PropertyBlock> WarmUpArt(ShaderFeatures features, bool swatches = false) =>
        (features & ShaderFeatures.Texture) != 0 ? swatches ? pictureSwatchArt : pictureArt : swatches ? swatchArt : plainArt;

    /// <summary>Takes any model pictures that the list shows, which cannot be done in the middle of drawing it.</summary>
    public void PrepareTextures(DrawList list)
    {
        foreach (ref readonly DrawItem item in list.Items)
        {
            ReadOnlySpan<PropertyBlock?> blocks = [item.SlotOverrides, item.Overrides, item.Material];
            if (PropertyBlock.FirstTexture(blocks, ShaderProperty.MainTexture) is ModelPicture picture)
            {
                // Of unknown size in a scene: it has its framing's pixels.
                picture.ShownAt(float.PositiveInfinity);
                device.Prepare(picture);
            }
        }
    }

    private void Draw(in DrawItem item, ShaderFeatures shadows)
    {
        Material material = item.Material;
        ReadOnlySpan<PropertyBlock?> blocks = [item.SlotOverrides, item.Overrides, material];
        var variant = ShaderVariant.Of(item, shadows);
        GpuShader shader = device.Shader(variant.Name, variant.Features);
        met.Add(variant.Listed);
        shader.Use();
        shader.Apply(device, blocks);
        shader.Set(placement, item.Placement);
        shader.Set(normalPlacement, Mesh.NormalMatrix(item.Placement));
        device.SetBlend(material.Blend);
        device.SetDepth(test: !material.IgnoresDepth, write: material.Blend == BlendMode.Opaque);
        device.SetFaces(item);
        device.Draw(item.Mesh);
    }

    private void DrawSky(Material sky)
    {
        device.SetCulling(false);
        device.SetDepth(test: true, write: false);
        device.SetBlend(BlendMode.Opaque);
        Use(sky.Shader, sky);
        device.DrawFullScreen();

        device.SetBlend(BlendMode.Alpha);
        Gl.Enable(Gl.DepthClamp);
        DrawOrnaments("star", sky, ref stars, sky.GetFloat(Atmosphere.Stars), SkyOrnaments.Stars);
        DrawOrnaments("cloud", sky, ref clouds, sky.GetFloat(Atmosphere.Clouds), SkyOrnaments.Clouds);
        Gl.Disable(Gl.DepthClamp);
    }

    private void DrawOrnaments(
        string shader, Material sky, ref (float Amount, Mesh Mesh) kept, float amount, Func<float, Mesh> make)
    {
        if (kept.Amount != amount)
            kept = (amount, make(amount));
        if (kept.Mesh.TriangleCount == 0)
            return;
        Use(shader, sky);
        device.Draw(kept.Mesh);
    }

    // A sampler that the variant's features leave out is not in its shader, and what is bound to it does not count.
    private static PropertyBlock Art(Texture picture) => new PropertyBlock()
        .SetTexture(ShaderProperty.MainTexture, picture).SetTexture(faceTexture, ArtKinds.Even)
        .SetTexture(matCapTexture, ArtKinds.Even);

    private void Use(string shaderName, Material material)
    {
        GpuShader shader = device.Shader(shaderName);
        shader.Use();
        shader.Apply(device, material);
    }
}
