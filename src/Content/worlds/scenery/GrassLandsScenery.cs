using static Quorvix.Engine.Rendering.Shapes;

namespace Quorvix.Pelmora.Content;

/// <summary>Meadows in flower, with cottages, sheep and a windmill under snowy peaks.</summary>
internal sealed class GrassLandsScenery : WorldScenery
{
    private const uint Blossom = 0xF9B9CF;
    private const uint Cream = 0xFFF6E4;
    private const uint Rose = 0xE8587A;

    // A lane of pale grey stony earth: one of the cream of the cottages' walls had the feet of the beige and caramel jellies
    // melt into it.
    private const uint Lane = 0xC7BBA6;
    private const float RoomEndThickness = 0.4f;
    private const float RoomEndDepth = 2.6f;

    private static readonly Color SlateBlue = Color.Rgb(0x6A9BD8);
    private static readonly Color Ochre = Color.Rgb(0xF0B45A);

    // The crags' sandstone, a ledge of each in turn from the foot up.
    private static readonly uint[] CragStone = [0xC98A5C, 0xE2B478, 0xD69E68, 0xEAC690];

    // Field stones of the crags' sandstone: in the world's stone they read grey-beige beside the honey crags.
    private static readonly Lazy<Shape> Rocks = new(() => Sandstone(3));

    // Lichen on their crowns and meadow grass and daisies against their foot, outside what the rocks wrap: bare grey rocks
    // read as lumps beside the fighters.
    private static readonly Lazy<Shape> RocksInTheMeadow = new(() => Join(
        Rocks.Value,
        Lichen(Rocks.Value),
        GroundModels.Tuft(1f).Scale(1.5f).At(-0.85f, 0f, -0.5f),
        GroundModels.Tuft(1.08f).Scale(1.3f).At(1.35f, 0f, -0.55f),
        GroundModels.Flower(0xFFFFFF).At(-0.45f, 0f, -0.85f),
        GroundModels.Flower(0xFFE066).Scale(0.9f).At(1.05f, 0f, -0.85f)));

    private readonly Shape[] trees =
        [PlantModels.Tree(1), PlantModels.Tree(2), PlantModels.Tree(3, 0x9ACD55), PlantModels.Pine(), PlantModels.Pine(4),
            PlantModels.Tree(4, Blossom)];

    private readonly Shape[] houses =
    [
        BuildingModels.House(new Vector3(6.2f, 3f, 4.4f), null),
        BuildingModels.House(new Vector3(4.6f, 5.6f, 4.4f), SlateBlue),
        BuildingModels.House(new Vector3(4.8f, 3f, 4f), Ochre),
    ];

    public override IReadOnlyList<Shape> Scatter { get; } =
    [
        .. Enumerable.Repeat(GroundModels.Tuft(), 6), GroundModels.Tuft(1.08f), GroundModels.Tuft(1.08f),
        GroundModels.Flower(0xFFFFFF), GroundModels.Flower(0xFFFFFF), GroundModels.Flower(0xFFE066),
            GroundModels.Flower(0xFF9EC4),
        GroundModels.Pebble(1), GroundModels.Toadstool(),
    ];

    public override IReadOnlyList<Shape> Verge { get; } =
    [
        PlantModels.Tree(5), PlantModels.Bush(4), PlantModels.Bush(1), PlantModels.Bush(2, 0xFFFFFF),
            PlantModels.Bush(3, 0xFF8FA8),
        Sandstone(2), PlantModels.Sunflowers(), PlantModels.Stump(),
    ];

    public override Shape Trail(Dice dice) => GroundModels.Footpath(dice, Lane);

    /// <summary>
    /// A crag of honey and ochre sandstone ledges has grass and flowers along the edge of its turf, ivy hanging down the
    /// faces that the cameras see and fallen blocks of the same stone round its foot: ledges of the field stone read as a
    /// grey-beige plinth under the ivy.
    /// </summary>
    public override Shape Mound(Hill hill)
    {
        if (!hill.Cliff)
            return Meadow(hill);

        var edge = Many(10, i => hill.Sit(i * 36f + 11f, 0.74f + 0.06f * (i % 2),
            i % 3 == 0 ? GroundModels.Flower(i % 2 == 0 ? 0xFFFFFF : Blossom) : GroundModels.Tuft(1f).Scale(1.3f), 0.02f));
        var fallen = Many(5, i => hill.Sit(i * 72f + 30f, 1.04f,
            Sandstone(i + 2).Scale(0.55f, 0.4f, 0.55f).Turn(0f, i * 67f, 0f), 0.08f));
        var ivy = Many(7, i => Ivy(hill, 270f + (i - 3) * 26f + 9f * Noise.Hash(i, 3), i));
        var crag = hill.Model((ledge, i) => ledge.Paint(CragStone[i % CragStone.Length]).Mottle(0.1f, 0.8f, i));
        return crag + edge + fallen + ivy;
    }

    /// <summary>
    /// A grassy rise is mottled as a meadow is, with posies of wildflowers in long grass over its flanks, as many on a big
    /// one as its size asks and as thickly round its foot as on its top: bare, it read as a green blanket over a lump.
    /// </summary>
    private static Shape Meadow(Hill hill)
    {
        uint[] petals = [0xFFFFFF, 0xFFE066, Blossom, 0xFFFFFF, 0xB9A4F0];
        int posies = Math.Max(8, (int)(0.5f * hill.Radius * (hill.Depth ?? hill.Radius)));
        var growth = Many(posies, i => hill.Sit(i * 137.5f, 0.3f + 0.65f * MathF.Sqrt(Noise.Hash(i, 7)), Join(
            GroundModels.Tuft(1.05f).Scale(1.4f),
            GroundModels.Flower(petals[i % petals.Length]).At(0.18f, 0f, -0.1f),
            GroundModels.Flower(petals[(i + 2) % petals.Length]).Scale(0.85f).At(-0.14f, 0f, -0.16f),
            GroundModels.Flower(petals[i % petals.Length]).Scale(1.1f).At(0.02f, 0f, 0.18f)), 0.03f));
        return hill.Model().Mottle(0.1f, 3f, 2) + growth;
    }

    public override void Lay(Landscape land)
    {
        float side = land.Dice.Roll(0.5f) ? 1f : -1f;
        land.Put(GroundModels.Knoll(17f, 4.2f).GroundColored().Shade(1.03f), side * 20f, 46f);
        Windmill(land.Put(Mill(), side * 20f, 46f, side * 20f, y: 3.9f));
        land.Put(Field(), -side * 12f, 36f, -side * 12f);
        land.Strew(houses, tries: 12, reach: 52f, facing: true);
        land.Strew([Sheep()], tries: 16, reach: 34f);
        land.Strew(trees, tries: 90, reach: 58f);

        Shape[] grove = [PlantModels.FarTree(0), PlantModels.FarTree(1), PlantModels.FarTree(2)];
        land.Ring(88f, 17, i => WoodedHill(land.Dice, grove, i));
        land.Ring(150f, 15, i => GroundModels.Knoll(land.Dice.Range(40f, 60f), land.Dice.Range(10f, 18f)).Leaf(0.95f));
        land.Ring(200f, 24, i => Alp(land.Dice.Range(22f, 40f), i));
    }

    protected override void AddPieces(PieceKit kit)
    {
        kit.Decor("BlossomTree", () => PlantModels.Tree(4, Blossom));
        kit.Decor("Sunflowers", PlantModels.Sunflowers);
        kit.Decor("Sheep", Sheep);
        kit.Block("Wall", new Vector3(0.9f, 2.4f, 3.6f), FieldWall, GameMaterialType.HardObject);
        kit.Add("Boulders", site =>
        {
            site.Show(RocksInTheMeadow.Value);
            site.Wrap(Rocks.Value, GameMaterialType.HardObject);
        });

        // A rose up a cottage's front, so that a pale fighter before the cream wall has leaves behind him.
        kit.Add("Climber", site =>
        {
            var size = site.Piece.Size ?? new Vector3(2.4f, 5f, 0f);
            site.Show(PlantModels.Climber(size.X, size.Y, Rose));
        });
        kit.Add("Windmill", site => Windmill(site.Show(Mill()).SceneObject));
        kit.Add("Room", site =>
        {
            var size = site.Piece.Size ?? new Vector3(20f, 4.6f, 8f);
            site.Show(Room(size));
            site.Block(Vector3.Forward * (size.Z / 2f), size with { Z = 0.4f }, GameMaterialType.HardObject);
            foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                var end = new Vector3(side * (size.X / 2f - RoomEndThickness / 2f), 0f, size.Z / 2f - RoomEndDepth / 2f);
                site.Block(end, new Vector3(RoomEndThickness, size.Y, RoomEndDepth), GameMaterialType.HardObject);
            }
        });
    }

    /// <summary>
    /// A field wall of warm fieldstone in odd shades, under a coping tufted with grass and daisies, moss spilling over its
    /// lip and meadow grass along its foot: courses of even grey stone read as a grey box in the meadow.
    /// </summary>
    private static Shape FieldWall(Vector3 size, Color? color)
    {
        bool across = size.Z > size.X;
        var (length, thickness) = across ? (size.Z, size.X) : (size.X, size.Z);
        uint[] stones = [0xDCC29A, 0xB49E86, 0xCDB38C, 0x9EA2AA, 0xE2CFAE];
        var wall = BuildingModels.Courses(length, thickness, size.Y, 0.24f, (block, column, row) => block
            .Paint(stones[(int)(5f * Noise.Hash(column, row)) % 5]).Shade(0.9f + 0.18f * Noise.Hash(row, column))
            .Mottle(0.1f, 0.35f, column + 3 * row)).ShadeFoot(0.72f);
        var moss = Many((int)(length / 1.1f), i => Ball(0.34f, 0.14f, 0.12f, 7)
            .At((i + 0.5f) * 1.1f - length / 2f + 0.2f * Noise.Hash(i, 2), size.Y - 0.3f, -thickness / 2f - 0.02f)
            .Leaf(0.85f + 0.2f * Noise.Hash(i, 4)));
        var coping = Box(length + 0.2f, 0.24f, thickness + 0.2f, 0.08f).Up(size.Y - 0.12f).Accent(color);
        var turf = Many((int)(length / 0.7f), i => GroundModels.Tuft(1.05f).Scale(1.2f, 0.8f, 1.2f)
            .At((i + 0.5f) * 0.7f - length / 2f, size.Y, (Noise.Hash(i, 5) - 0.5f) * thickness * 0.6f));
        var daisies = Many((int)(length / 1.5f), i => GroundModels.Flower(i % 2 == 0 ? 0xFFFFFFu : 0xFFE066u)
            .At((i + 0.3f) * 1.5f - length / 2f, size.Y - 0.02f, (Noise.Hash(i, 9) - 0.5f) * thickness * 0.5f));
        var foot = Many((int)(length / 0.9f), i => GroundModels.Tuft(1f + 0.08f * (i % 2)).Scale(1.4f)
            .At((i + 0.5f) * 0.9f - length / 2f, 0f, -thickness / 2f - 0.12f));
        var shape = wall + coping + turf + daisies + moss + moss.Turn(0f, 180f, 0f) + foot + foot.Turn(0f, 180f, 0f);
        return across ? shape.Turn(0f, 90f, 0f) : shape;
    }

    /// <summary>Boulders of the crags' sandstone, mottled and darker at their foot, in a shade of it that the seed picks.</summary>
    private static Shape Sandstone(int seed) => PlantModels.BareBoulders(seed).Paint(CragStone[seed % CragStone.Length])
        .Mottle(0.12f, 0.4f, seed).ShadeFoot(0.72f);

    /// <summary>Spots of lichen, pale green and ochre, each lying flat on one of the upper faces of a faceted rock.</summary>
    private static Shape Lichen(Shape rock)
    {
        var vertices = rock.Mesh.Vertices.ToArray();
        var corners = rock.Mesh.Indices.ToArray();
        var faces = Enumerable.Range(0, corners.Length / 3)
            .Select(face => (Corners: corners[(3 * face)..(3 * face + 3)].Select(i => vertices[i].Position).ToArray(),
                vertices[corners[3 * face]].Normal))
            .Where(face => face.Normal.Y > 0.55f)
            .ToList();
        return Join(faces.Where((_, i) => i % 3 == 0).Select((face, i) =>
        {
            var middle = (face.Corners[0] + face.Corners[1] + face.Corners[2]) / 3f;
            float reach = 0.5f * face.Corners.Min(corner => Vector3.Distance(corner, middle));
            return Ball(reach, 0.02f, reach, 7).Along(face.Normal).At(middle + face.Normal * 0.01f)
                .Paint(i % 2 == 0 ? 0xD5DB8Au : 0xE9C36Au);
        }));
    }

    /// <summary>
    /// A curtain of ivy hanging from under a crag's turf, down its face that slopes out towards the foot: leaves in
    /// overlapping pairs that thin out and stop at heights of their own, so that it reads as foliage, not as a string of
    /// beads, with a rose here and there.
    /// </summary>
    private static Shape Ivy(Hill hill, float bearing, int seed)
    {
        const float Pitch = 0.3f;
        float cos = MathF.Cos(float.DegreesToRadians(bearing));
        float sin = MathF.Sin(float.DegreesToRadians(bearing));
        var along = new Vector3(-sin, 0f, cos);
        float across = hill.Depth ?? hill.Radius;
        int rows = Math.Max(2, (int)(hill.Height * (0.4f + 0.5f * Noise.Hash(seed, 1)) / Pitch));
        return Join(Enumerable.Range(0, 2 * rows).Select(i =>
        {
            var (row, side) = (i / 2, i % 2 * 2 - 1);
            if (row > rows / 2 && Noise.Hash(seed, i + 31) < (float)row / rows)
                return Shape.Empty;

            float y = hill.Height - 0.12f - row * Pitch;
            float reach = float.Lerp(1.03f, Hill.CliffTop + 0.02f, y / hill.Height);
            float size = 0.3f - 0.1f * row / rows;
            float spread = (0.32f - 0.12f * row / rows) * side + 0.16f * (Noise.Hash(seed + 5, i) - 0.5f);
            var leaf = Ball(size * 1.2f, size * 0.8f, size * 0.7f, 6).Turn(0f, -bearing - 90f, 25f * side)
                .Leaf(0.82f + 0.3f * Noise.Hash(seed, i));
            var rose = Noise.Hash(seed, i + 7) < 0.12f ? Ball(0.1f, sides: 5).Up(0.12f).Paint(Rose) : Shape.Empty;
            return (leaf + rose).At(new Vector3(cos * hill.Radius * reach, y, sin * across * reach) + along * spread);
        }));
    }

    /// <summary>A knoll with four skyline trees along its crest, each a little nearer than the one before.</summary>
    private static Shape WoodedHill(Dice dice, Shape[] grove, int seed)
    {
        var (radius, height) = (dice.Range(20f, 30f), dice.Range(4f, 8.5f));
        return GroundModels.Knoll(radius, height).GroundColored().Shade(dice.Range(0.86f, 1.04f)) + Many(4, i =>
        {
            float share = dice.Range(-0.7f, 0.7f);
            return grove[(seed + i) % grove.Length].Scale(dice.Range(0.8f, 1.3f))
                .At(share * radius, height * (1f - share * share) - 0.9f, -1f - 0.4f * i);
        });
    }

    private static Shape Alp(float height, int seed) =>
        GroundModels.Peak(height * 1.15f, height, seed).Paint(0x5672C0).Band(0.68f * height, 2f * height, 0xFFFFFF)
            .Warp(point => point + Vector3.Up * (0.07f * point.Y * MathF.Sin(point.X * 0.7f))).Faceted();

    private static Shape Field() => Box(15f, 0.2f, 9f, 0.08f).Wood(0.9f)
        + Box(14f, 0.9f, 0.9f, 0.3f).Up(0.3f).Row(6, 0f, 0f, 1.4f).Gradient(0xD9AE4A, 0xFBE28A);

    private static Shape Sheep() => Join(
        Ball(0.72f, 0.55f, 0.55f, sides: 9).Lumpy(0.06f, 0.3f).Up(0.82f).Gradient(0xD9D6E6, 0xFFFFFF),
        Ball(0.2f, sides: 5).At(-0.72f, 1.24f, 0f).Paint(0xFFFFFF),
        (Ball(0.28f, 0.23f, 0.2f, sides: 7).At(-0.8f, 1.02f, 0f)
            + Ball(0.06f, 0.05f, 0.15f, sides: 4).At(-0.68f, 1.1f, 0.27f).MirrorZ()
            + BuildingModels.Slab(0.12f, 0.5f, 0.12f).At(0.36f, 0.25f, 0.22f).MirrorX().MirrorZ()).Paint(0x544A63),
        Ball(0.05f, sides: 4).At(-0.92f, 1.1f, 0.14f).MirrorZ().Paint(0xFFFFFF));

    private static Shape Mill() => Join(
        Cone(2.5f, 8f, 1.6f, sides: 10).Up(3.6f).ShadeFoot(0.88f).Wall(),
        Cone(2.7f, 1.2f, 2.55f, sides: 10).Stone(),
        Cone(2.2f, 2.4f, sides: 10).Up(8.7f).Accent(),
        BuildingModels.Door().At(0f, 0.3f, -2.42f),
        BuildingModels.Window().Scale(0.8f).At(0f, 4.4f, -1.98f));

    private static void Windmill(SceneObject mill)
    {
        var sail = BuildingModels.Slab(0.2f, 5f, 0.16f).Up(2.5f).Wood(0.85f)
            + BuildingModels.Slab(1.15f, 3.7f, 0.06f).At(0.66f, 3.1f, 0f).Paint(Cream).Stripes(7, 0xEBDDC2);
        var sails = mill.Child("Sails", new Vector3(0f, 7.2f, -2.3f));
        sails.AddModel(Many(4, i => sail.Turn(0f, 0f, i * 90f)) + Ball(0.4f, sides: 8).Accent(), Materials.Level);
        sails.AddSpin(Vector3.Forward, seconds: 14f);
    }

    /// <summary>A parlour with its front and its ceiling taken off, as in a doll's house.</summary>
    private static Shape Room(Vector3 size)
    {
        var (width, height, depth) = (size.X, size.Y, size.Z);
        int boards = (int)(depth / 0.6f);
        int stripes = (int)(width / 1.2f);
        var books = Many(18, i => BuildingModels.Slab(0.24f, 0.5f + 0.16f * Noise.Hash(i), 0.4f).OnGround()
            .At(i % 6 * 0.28f - 0.7f, 0.35f + i / 6 * 0.85f, -0.14f)
            .Paint(Color.Lerp(ParticleEffects.PartyColors[i * 5 % 7 % 6], Color.White, 0.25f)));
        var picture = Box(1.5f, 1.1f, 0.1f).Paint(0xE8B84F) + Quad(1.25f, 0.85f).At(0f, 0f, -0.06f).Gradient(0xCDEEFF, 0x7CC0F5)
            + Extrude(0.02f, new Outline((-0.62f, -0.42f), (0.62f, -0.42f), (0.2f, 0.2f), (-0.1f, -0.15f), (-0.3f, 0f)), 0f)
            .At(0f, 0f, -0.07f).Leaf();
        var hearth = BuildingModels.StoneWall(new Vector3(2.6f, 2.1f, 0.9f), null)
            + Quad(1.4f, 1.2f).At(0f, 0.62f, -0.46f).Paint(0x3B2A3F)
            + Many(3, i => GroundModels.Spike(0.22f, 0.85f - 0.25f * Math.Abs(i - 1), 5).At(i * 0.32f - 0.32f, 0f, -0.5f))
            .Gradient(0xFFE066, 0xFF7A3C).Glow();
        var lamp = Cylinder(0.04f, 2.2f, 0f, 5).Up(1.1f).Wood(0.7f)
            + Cone(0.55f, 0.6f, 0.3f, 0f, 10).Up(2.4f).Paint(0xFFE9A3).Glow(0.7f);
        var backWall = Join(
            Box(width, height, 0.4f).At(0f, height / 2f, 0.2f).Paint(0xBFE3D8),
            Quad(0.5f, height - 0.2f).At(0f, height / 2f, -0.01f).Row(stripes, 1.2f, 0f, 0f).Paint(0xD6F0E6),
            Box(width + 0.1f, 1f, 0.5f).At(0f, 0.5f, 0.18f).Paint(Cream),
            Box(width + 0.4f, 0.3f, 0.7f).At(0f, height, 0.2f).Accent(),
            BuildingModels.Window().Scale(1.5f).At(width * 0.33f, 2.6f, -0.03f).MirrorX(),
            hearth.At(0f, 0f, -0.45f) + picture.At(0f, 3.2f, -0.05f),
            (Box(2f, 2.9f, 0.4f).Up(1.45f).Wood(0.8f) + books).At(-width * 0.175f, 0f, -0.3f),
            lamp.At(width * 0.17f, 0f, -0.8f));
        // The papered side walls turn the back corners, so that the wall ends in a room's corner and not in mid-air.
        int endStripes = (int)(RoomEndDepth / 1.2f) + 1;
        Shape EndWall(float side) => Join(
            Box(RoomEndThickness, height, RoomEndDepth).At(0f, height / 2f, -RoomEndDepth / 2f).Paint(0xBFE3D8),
            Quad(0.5f, height - 0.2f).Row(endStripes, 1.2f, 0f, 0f).Turn(0f, side * 90f, 0f)
                .At(-side * (RoomEndThickness / 2f + 0.01f), height / 2f, -RoomEndDepth / 2f).Paint(0xD6F0E6),
            Box(RoomEndThickness + 0.1f, 1f, RoomEndDepth).At(0f, 0.5f, -RoomEndDepth / 2f).Paint(Cream),
            Box(RoomEndThickness + 0.3f, 0.3f, RoomEndDepth + 0.2f).At(0f, height, -RoomEndDepth / 2f + 0.1f).Accent())
            .At(side * (width / 2f - RoomEndThickness / 2f), 0f, 0f);
        var ends = EndWall(-1f) + EndWall(1f);
        return (backWall + ends).At(0f, 0f, depth / 2f)
            + Many(boards, i => BuildingModels.Slab(width, 0.06f, depth / boards - 0.02f)
                .At(0f, 0f, (i + 0.5f) * depth / boards - depth / 2f).Wood(1.1f + 0.12f * Noise.Hash(i)))
            + Many(3, i =>
                Disc(2.8f - 0.45f * i).Scale(1.5f, 1f, 0.9f).Up(0.035f + 0.004f * i).Paint(i == 1 ? Cream : 0xE8907Fu));
    }
}
