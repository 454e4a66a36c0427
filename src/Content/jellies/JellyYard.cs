/*
 * Builds a closed test scene from box colliders, a striped lawn, a sun, a sky and a camera.
 * Register hands Build to the catalog under SceneName, and Build hangs all but the sky on a single
 * root. The colliders and the lawn are both sized from Reach, so that what is seen agrees with
 * what is hit.
 */
using static Quorvix.Engine.Rendering.Shapes;

namespace Quorvix.Pelmora.Content;

/// <summary>A walled lawn for throwing characters about: where the jelly is tested, measured and tuned.</summary>
public static class JellyYard
{
    public const string SceneName = "Jelly Yard";

    /// <summary>From the middle to each wall.</summary>
    public const float Reach = 14f;

    /// <summary>
    /// The walls rise from 0 to this height, where the lid is centred, so they run into it and
    /// leave no gap.
    /// </summary>
    private const float Height = 40f;
    private const float Thickness = 2f;

    public static void Register(ContentCatalog catalog) => catalog.AddScene(SceneName, Build);

    public static void Build()
    {
        var yard = new SceneObject("Yard");
        // 32 metres, the outer width, so that neighbouring walls overlap in the corners.
        var span = 2f * (Reach + Thickness);
        // Sunk by half its thickness, which puts the floor's top at exactly 0, level with the
        // lawn's.
        Block(yard, GameLayers.Floor, Vector3.Down * (Thickness / 2f), new Vector3(span, Thickness, span));
        Block(yard, GameLayers.Default, Vector3.Up * Height, new Vector3(span, Thickness, span));
        foreach (var side in Skeleton.Sides)
        {
            // Half a thickness beyond Reach, so the wall's inner face, not its middle, stands at
            // 14.
            var offset = side * (Reach + Thickness / 2f);
            Block(yard, GameLayers.Default, new Vector3(offset, Height / 2f, 0f), new Vector3(Thickness, Height, span));
            Block(yard, GameLayers.Default, new Vector3(0f, Height / 2f, offset), new Vector3(span, Height, Thickness));
        }

        yard.Add(new CustomBounds { Data = new CustomBoundsData { Size = new Vector3(16f, Height, 8f) } });
        yard.Add<PoseTargetProjector>();
        yard.AddModel(Lawn());

        var sun = yard.Child("Sun");
        sun.Transform.LocalEuler = new Vector3(48f, 35f, 0f);
        sun.Add<Sun>();
        // The sky is static rather than part of the yard's tree, so building the yard replaces the
        // one set before.
        Atmosphere.Sky = Materials.Sky("Yard Sky", Color.Rgb(0x4FA8FF), Color.Rgb(0xD6F1FF));

        var camera = yard.Child("Camera", new Vector3(0f, 2f, -8f));
        camera.Add(new Camera { FieldOfView = 32f });
    }

    /// <summary>
    /// The layer also decides the soft body category: the floor counts as ground, walls and lid as
    /// default.
    /// </summary>
    private static void Block(SceneObject yard, int layer, Vector3 center, Vector3 size)
    {
        var block = yard.Child("Block", center);
        block.Layer = layer;
        block.Add(new BoxCollider { Size = size })
            .ForSoftbodies(layer == GameLayers.Floor ? SoftbodyCategory.Ground : SoftbodyCategory.Default);
    }

    /// <summary>Mown in stripes, against which a slide or a creep shows, with a hedge where the walls are.</summary>
    private static Shape Lawn() =>
        Many((int)Reach, i =>
            Box(2f, 1f, 2f * Reach, bevel: 0f).At(2f * i + 1f - Reach, -0.5f, 0f).Paint(i % 2 == 0 ? 0x8FD46Au : 0x82C95Eu))
        + Box(2f * Reach + 3f, 1.6f, 1.5f, bevel: 0.4f).At(0f, 0.4f, Reach + 0.75f).Paint(0x4FA85A).Around(4);
}
