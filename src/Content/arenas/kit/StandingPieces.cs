namespace Quorvix.Pelmora.Content;

/// <summary>The pieces of every world that neither move nor break.</summary>
internal static class StandingPieces
{
    private const GameMaterialType Timber = GameMaterialType.Wood;
    private const GameMaterialType Masonry = GameMaterialType.HardObject;
    private const float PlankThickness = 0.4f;
    private const float BalconyRail = 1.45f;

    public static void AddTo(PieceKit kit)
    {
        kit.Decor("Tree", () => PlantModels.Tree(1));
        kit.Decor("Pine", () => PlantModels.Pine());
        kit.Decor("Bush", () => PlantModels.Bush(1));
        kit.Decor("Cactus", () => PlantModels.Cactus(1));
        kit.Decor("LampPost", YardModels.LampPost);
        kit.Decor("Target", YardModels.Target);
        kit.Add("Pickets", site => site.Show(YardModels.Pickets(site.Piece.Size?.X ?? 6f)));
        kit.Add("Rails", site => site.Show(YardModels.Rails(site.Piece.Size?.X ?? 6f)));
        kit.Add("Bunting", site => site.Show(YardModels.Bunting(site.Piece.Size?.X ?? 9f)));

        kit.Solid("Boulders", () => PlantModels.Boulders(3), Masonry);
        kit.Solid("Stump", PlantModels.Stump, Timber);
        kit.Solid("Log", PlantModels.Log, Timber);
        kit.Solid("HayBale", YardModels.HayBale, GameMaterialType.SoftObject);
        kit.Solid("Table", YardModels.Table, Timber);
        kit.Solid("Bench", YardModels.Bench, Timber);
        kit.Block("Sofa", new Vector3(3f, 1f, 1.2f), (_, color) => YardModels.Sofa(color), GameMaterialType.SoftObject);
        kit.Block("Hedge", new Vector3(5f, 1.3f, 1.1f), PlantModels.Hedge, GameMaterialType.SoftObject);
        kit.Block("Wall", new Vector3(0.9f, 2.4f, 3.6f), BuildingModels.StoneWall, Masonry);
        kit.Block("Store", new Vector3(6f, 3.6f, 4.4f), BuildingModels.Store, Masonry);
        kit.Add("House", House);
        kit.Add("Deck", site => Deck(site, site.Piece.Size ?? new Vector3(4f, 1f, 4f)));
        kit.Add("Balcony", site => Balcony(site, BuildingModels.House));
    }

    /// <summary>Puts a world's own style of building in place of the cottage, also behind balconies.</summary>
    /// <param name="gabled">Whether the model is roofed over the common attic, which a body then slides off.</param>
    public static void Houses(this PieceKit kit, Func<Vector3, Color?, Shape> model, bool gabled = false)
    {
        if (gabled)
            kit.Add("House", site => House(site, model));
        else
            kit.Block("House", new Vector3(6f, 3.6f, 4.4f), model, Masonry);
        kit.Add("Balcony", site => Balcony(site, model, gabled));
    }

    private static void House(PieceSite site) => House(site, BuildingModels.House);

    private static void House(PieceSite site, Func<Vector3, Color?, Shape> model)
    {
        var size = site.Piece.Size ?? new Vector3(6.2f, 3f, 4.4f);
        site.Show(model(size, site.Piece.Color));
        site.Block(Vector3.Zero, size, Masonry);
        site.Wrap(BuildingModels.Attic(size), GameMaterialType.Ceramic);
    }

    public static void Deck(PieceSite site, Vector3 size, bool openFront = false)
    {
        site.Show(BuildingModels.Deck(size, openFront));

        // Under a low deck a body would only get stuck.
        float thickness = size.Y < 2.6f ? size.Y : PlankThickness;
        site.Block(Vector3.Up * (size.Y - thickness), size with { Y = thickness }, Timber);
    }

    /// <summary>A deck in front of a tall house. The piece's place is the middle of the deck.</summary>
    private static void Balcony(PieceSite site, Func<Vector3, Color?, Shape> building, bool gabled = true)
    {
        var deck = site.Piece.Size ?? new Vector3(4.8f, 3f, 4f);
        var house = new Vector3(deck.X + 1.6f, deck.Y + 2.9f, 4.4f);
        var behind = Vector3.Forward * ((deck.Z + house.Z) / 2f);
        Deck(site, deck, openFront: true);
        site.Show(building(house, site.Piece.Color).At(behind));

        // A rail on the far side alone, out of the line of fire. It stands higher than a jelly's middle: one knocked over
        // a lower rail folded across it, feet on the planks and head down outside, and hung there.
        float far = MathF.CopySign(deck.X / 2f - 0.1f, site.Piece.X);
        site.Show(BuildingModels.Railing(deck.Z, BalconyRail).Turn(0f, 90f, 0f).At(far, deck.Y, 0f));
        site.Rail(new Vector3(far, deck.Y, 0f), new Vector3(0.2f, BalconyRail, deck.Z), Timber);
        site.Block(behind, house, Masonry);
        if (gabled)
            site.Wrap(BuildingModels.Attic(house).At(behind), GameMaterialType.Ceramic);
    }
}
