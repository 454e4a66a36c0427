using static Quorvix.Engine.Rendering.Shapes;

namespace Quorvix.Pelmora.Content;

/// <summary>
/// What characters wear. A hat's origin is the top of the skull; headbands and eyewear go round the middle of the head, whose
/// radius is about 0.45.
/// </summary>
public static class Hats
{
    private static readonly Dictionary<Accessory, (AccessoryType Slot, Func<Shape> Model)> all = new()
    {
        [Accessory.Tophat] = (AccessoryType.SmallHat, () => TopHat(0x35275E, band: 0xFF4F6D)),
    };

    public static void Register(ContentCatalog catalog) =>
        catalog.Library<AccessoryPrefabLibrary>()
            .AddTemplates(all.Keys, (key, root) => Wearable(root, all[key].Slot, all[key].Model()));

    private static void Wearable(SceneObject root, AccessoryType slot, Shape model)
    {
        root.Layer = GameLayers.Accessory;
        root.AddModel(model);
        root.Add<ItemVisuals>();
        root.Add(new AccessoryEntity
        {
            AccessoryType = slot,
            Rigidbody = root.Add(new Rigidbody { Mass = 1f, Drag = 0.3f, AngularDrag = 1f }),
            Colliders = [root.Add(new BoxCollider { Center = model.Bounds.Center, Size = model.Bounds.Size * 0.8f })],
            ForceCurve = Curve.Straight((0f, 2f), (100f, 5f), (400f, 9f)),
            TorquePower = 0.8f,
        });
    }

    private static Shape TopHat(uint felt, uint band) => Join(
        Cylinder(0.33f, 0.045f, sides: 28).Paint(felt),
        Cone(0.19f, 0.42f, top: 0.225f, sides: 28).Up(0.21f).Paint(felt),
        Cylinder(0.207f, 0.1f, sides: 28).Up(0.075f).Paint(band)).Glossy(0.6f).Turn(12f, 0f, 0f).At(0f, -0.035f, 0.09f);
}
