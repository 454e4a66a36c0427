/*
 * Walks the renderers below it, inactive ones included, and writes the world's look into the
 * overrides of each filled material slot. It runs on creation and at each enabling, so a tree
 * enabled after a world change takes on the new look.
 */
namespace Quorvix.Pelmora.Level;

/// <summary>
/// Dresses a tree in the current world's matcap and ground colour, and its level materials in the world's atlas.
/// </summary>
public sealed class MaterialUpdater : Component
{
    private const string LevelMaterialMark = "LVL";

    public void Apply(WorldData? world)
    {
        if (world is null)
            return;

        foreach (var renderer in FindAllInChildren<Renderer>(includeInactive: true))
        {
            for (int slot = 0; slot < renderer.MaterialSlots.Length; slot++)
            {
                if (renderer.MaterialSlots[slot] is { } material)
                    Fill(renderer.SlotOverrides(slot), material, world);
            }
        }
    }

    protected override void OnCreate() => Apply(WorldLook.Current);

    protected override void OnEnable() => Apply(WorldLook.Current);

    private static void Fill(PropertyBlock block, Material material, WorldData world)
    {
        // Starts from an empty block, as an atlas set for an earlier level material would
        // otherwise stay on the slot.
        block.Clear();
        block.SetTexture(WorldLook.MatCap, world.MatCapTexture).SetColor(WorldLook.Ground, WorldLook.GroundColorOf(world));
        if (material.Name.Contains(LevelMaterialMark))
            block.SetTexture(WorldLook.ColorAtlas, world.PropColorTexture);
    }
}
