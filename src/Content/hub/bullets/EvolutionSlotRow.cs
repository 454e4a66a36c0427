/*
 * Builds the row of evolution slots with one shared button under it. Build makes a slot per level
 * through Slot, then hands the slots, the button and its caption to one BulletEvolutionSlots
 * component. Slot captures the parts that change with Out and passes them to its
 * BulletEvolutionSlot.
 */
using static Quorvix.Pelmora.Content.Ui;

namespace Quorvix.Pelmora.Content;

/// <summary>A slot for each level of a bullet, over the button that evolves it.</summary>
internal static class EvolutionSlotRow
{
    public static SceneObject Build()
    {
        // Levels start at 1 and the array keeps their order. It is filled once because it is read
        // twice below: a lazy query would build a second set of slots, and the component would
        // hold others than those in the row.
        BulletEvolutionSlot[] slots = [.. Enumerable.Range(1, BulletLevelThresholdConfig.ThresholdCount).Select(Slot)];
        return Skin.Panel(
            Row(gap: 16, [.. slots.Select(slot => slot.SceneObject)]),
            Skin.Button(Palette.Go, 560, Skin.ButtonHeight, Skin.Value().AtMost(496).Out(out Label caption)).Out(out UIButton evolve))
            .Attach(new BulletEvolutionSlots { Slots = slots, UpgradeButton = evolve, UpgradeText = caption });
    }

    private static BulletEvolutionSlot Slot(int level)
    {
        // Later pictures cover earlier ones: the selection shows only as a rim round the plate,
        // and the full star hides the empty one at the same spot.
        SceneObject slot = Skin.Pressable(128, 156,
            Picture(Art.Rounded).Fill(-6f).Out(out SceneObject selected),
            Picture(Art.Tile(Palette.Paper)).Fill().Out(out Image plate),
            Icon(Art.StarEmpty, 72).At(Alignment.Top, y: -8),
            Icon(Art.Star, 72).At(Alignment.Top, y: -8).Out(out SceneObject current),
            Skin.Value($"{level}", Skin.SmallText).On(Alignment.Top, y: -46),
            Skin.Value(size: Skin.SmallText).AtMost(112).At(Alignment.Bottom, y: 24).Out(out Label value),
            Icon(Art.Lock, 48).At(Alignment.Bottom, y: 22).Out(out SceneObject padlock),
            Icon(Art.Upgrade, 56).On(Alignment.TopRight, -8, -8).Floating(y: 4).Out(out SceneObject claimable));
        return slot.Add(new BulletEvolutionSlot
        {
            Button = slot.Require<Button>(),
            Current = current,
            Selected = selected,
            Claimable = claimable,
            Padlock = padlock,
            ValueText = value,
            BgPlate = plate,
            CurrentTextColor = Palette.Play,
            NotCurrentTextColor = Color.White,
            UnLockedColor = Palette.Plain,
            LockedColor = Palette.Night,
        });
    }
}
