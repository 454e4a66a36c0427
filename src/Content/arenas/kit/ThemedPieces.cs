/*
 * Fills a PieceKit with the recipes that worlds of one theme have in common. Calling a set builds
 * nothing yet: each recipe is kept under its name and runs when PieceKit.Build meets a piece of
 * that kind. A later recipe replaces an earlier one of the same name, so a set that brings its own
 * House, Balcony or Store has to be added after StandingPieces.AddTo, or the common ones win. For
 * the same reason two sets may both add the gallows or the counter: the second only overwrites the
 * first.
 */
namespace Quorvix.Pelmora.Content;

/// <summary>Sets of pieces that several worlds of one kind share.</summary>
internal static class ThemedPieces
{
    private const GameMaterialType Timber = GameMaterialType.Wood;
    private const GameMaterialType Masonry = GameMaterialType.HardObject;

    /// <summary>
    /// Used where the layout gives a piece no size of its own.
    /// </summary>
    private static readonly Vector3 Shop = new(6f, 3.6f, 4.4f);

    extension(PieceKit kit)
    {
        public void AddFrontier()
        {
            // Without gabled, houses and those behind balconies are plain boxes with no attic
            // wrapped on top, so their flat top is floor.
            kit.Houses((size, color) => FrontierModels.FalseFront(size, color, null));
            // Each pass captures its own trade, so "Jail" is built with "JAIL" even though the
            // model is made long after the loop ends.
            foreach (string trade in (string[])["Saloon", "Hotel", "Jail", "Store"])
                kit.Block(trade, Shop, (size, color) =>
                    FrontierModels.FalseFront(size, color, trade.ToUpperInvariant(), low: true), Timber);
            kit.Block("Rooftop", new Vector3(7f, 3f, 4.4f), (size, color) =>
                FrontierModels.Rooftop(size, color, "HOTEL"), Timber);
            kit.Block("Counter", new Vector3(4.2f, 1.1f, 1f), FrontierModels.Counter, Timber);
            kit.Solid("Wagon", FrontierModels.Wagon, Timber);
            kit.Solid("Piano", FrontierModels.Piano, Timber);
            kit.Decor("BackBar", FrontierModels.BackBar);
            kit.Decor("WaterTower", FrontierModels.WaterTower);
            kit.Decor("SteerSkull", FrontierModels.SteerSkull);
            kit.AddGallows();
        }

        public void AddGallows() => kit.Add("Gallows", site =>
        {
            var size = site.Piece.Size ?? new Vector3(4f, 1.2f, 3.6f);
            // At the usual height of 1.2, under Deck's limit of 2.6, the scaffold is solid down to
            // the ground; a layout's size of 2.6 or more leaves it open beneath.
            StandingPieces.Deck(site, size);
            site.Show(FrontierModels.Scaffold(size));
            // On top of the deck, 0.25 in from its far edge: (0, 1.2, 1.55) at the usual size. The
            // model and its camera boxes share this offset and must move together.
            var gibbet = new Vector3(0f, size.Y, size.Z / 2f - 0.25f);
            site.Show(FrontierModels.Gibbet().At(gibbet));
            // The gibbet stops nothing, but it stands over the scaffold taller than a fighter: the cameras must not look
            // through its post and arm, nor sweep them across the picture.
            foreach (Bounds timber in (ReadOnlySpan<Bounds>)[FrontierModels.GibbetPost, FrontierModels.GibbetArm])
                site.Root.Add(new CameraCollider { Center = gibbet + timber.Center, Size = timber.Size, IsFramed = false });
        });

        public void AddHaunts()
        {
            kit.Decor("DeadTree", () => HauntedModels.DeadTree(1));
            kit.Decor("Grave", () => HauntedModels.Grave(1));
            kit.Decor("Cross", () => HauntedModels.Grave(3));
            kit.Add("IronFence", site => site.Show(HauntedModels.IronFence(site.Piece.Size?.X ?? 6f)));
            // A part of its own rather than scenery, which must never move. The bob lifts it from
            // its place to 0.5 up at 1.5 seconds and back, while the root stays still.
            kit.Add("Ghost", site => site.Root.AddPart("Sheet", HauntedModels.Ghost()).AddBob(0.5f, seconds: 3f));
            kit.Block("Crypt", new Vector3(4.4f, 3.2f, 4f), HauntedModels.Crypt, Masonry);
            kit.Block("Stockade", new Vector3(0.6f, 2.2f, 3.6f), HauntedModels.Stockade, Timber);
            // The copy changes the sound alone; force 4 and the low level stay those of Pottery,
            // which itself is untouched.
            kit.Shattering("Pumpkin", HauntedModels.Pumpkin, Breakage.Pottery with { Sound = GameMaterialType.SoftObject });
            kit.Shattering("Headstone", HauntedModels.Headstone, Breakage.Brick);
            kit.Shattering("Coffin", HauntedModels.Coffin, Breakage.Wood);
            kit.AddGallows();
        }

        public void AddStreet()
        {
            // One model serves every car, so a layout's size and colour have no effect on it.
            kit.Solid("Car", () => CityModels.Car(0xF5C84A), GameMaterialType.Metal);
            kit.Decor("Hydrant", CityModels.Hydrant);
            kit.Decor("TrafficLight", CityModels.TrafficLight);
            kit.Decor("Dustbin", CityModels.Dustbin);
            kit.Shattering("Cone", CityModels.TrafficCone, Breakage.Pottery with { Sound = GameMaterialType.SoftObject });
            kit.Breakable("Barrier", CityModels.Barrier, Breakage.Wood);
        }

        public void AddTropics()
        {
            // Boxes without an attic, as in the frontier.
            kit.Houses((size, color) => TropicModels.Hut(size, color));
            kit.Decor("Palm", () => TropicModels.Palm(5f, 1f));
            kit.Decor("Torch", TropicModels.Torch);
            kit.Solid("Totem", TropicModels.Totem, Timber);
            kit.Solid("Speaker", TropicModels.Speaker, Timber);
            kit.Block("Counter", new Vector3(4.2f, 1.1f, 1f), FrontierModels.Counter, Timber);
            // Only shown, with no solid added, so the usual height is 0.
            kit.Add("DanceFloor", site => site.Show(TropicModels.DanceFloor(site.Piece.Size ?? new Vector3(6f, 0f, 4f))));
        }

        // Hovering takes the collider's size and the places of the wings from the model's bounds,
        // so resizing the duck also changes what a shot can hit.
        public void AddHoverDuck() => kit.Hovering(
            "HoverDuck", () => BulletModels.Of(Projectile.RubberDuck).Fit(1.3f).Turn(0f, 180f, 0f),
            GameMaterialType.SoftObject);
    }
}
