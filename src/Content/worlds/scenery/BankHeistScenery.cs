using static Quorvix.Engine.Rendering.Shapes;
using static Quorvix.Pelmora.Content.BuildingModels;

namespace Quorvix.Pelmora.Content;

/// <summary>A marble square before dawn: pillared banks, searchlights, and the loot strewn all over the cobbles.</summary>
internal sealed class BankHeistScenery : WorldScenery
{
    private const uint Gold = 0xFFCB3C;
    private const uint Steel = 0x8E99B8;
    private const uint Green = 0x2F6B52;

    public override IReadOnlyList<Shape> Scatter { get; } =
    [
        Banknote(0x7FD08A), Banknote(0x4FAE6A),
        Disc(0.12f, 8).Turn(14f, 0f, 0f).Up(0.06f).Paint(Gold).Glow(0.4f), .. Bare(3),
    ];

    public override IReadOnlyList<Shape> Verge { get; } = [MoneyBag(), MoneyBag(), Bullion(), Safe(), YardModels.LampPost()];

    /// <summary>
    /// Chequered flags of cream and green marble, each a shade of its own, in dark joints: two even greys in squares read
    /// as one bare grey plain across the bottom of the picture, and the night light turns grey slate blue.
    /// </summary>
    public override Shape Markings(Dice dice) => Terrain(62f, 38f, 62f).At(0f, 0.006f, 1f).GroundColored().Shade(0.72f)
        + Many(30 * 18, i =>
        {
            var (column, row) = (i % 30, i / 30);
            float wear = Noise.Hash(column, row);
            var flag = Terrain(1.9f, 1.9f, 1.9f).At(column * 2f - 29f, 0.008f, row * 2f - 17f);
            return (column + row) % 2 == 0
                ? flag.Paint(0xE6D5B4).Shade(0.86f + 0.12f * wear)
                : flag.GroundColored().Shade(0.94f + 0.12f * wear);
        });

    /// <summary>
    /// A rise is a plinth of the square's marble, with a gilt moulding round its top and a border of tiles inlaid in it: a
    /// bare top read as a grey disc under the fighter who stands on it.
    /// </summary>
    public override Shape Mound(Hill hill)
    {
        float reach = hill.Cliff ? 0.62f : hill.Top * 0.7f;
        return (hill.Cliff ? Pedestal(hill) : hill.Model()) + hill.Hem(0.1f).Paint(Gold).Metal(0.6f)
            + Inlay(hill.Radius * reach, (hill.Depth ?? hill.Radius) * reach).Up(hill.Height + 0.012f);
    }

    /// <summary>
    /// A steep rise is a marble drum on a dark base course, ribbed with pilasters under a cornice, on the slope that bodies
    /// slide down: the ledges of rock it was read as a grey crag in the middle of a paved square.
    /// </summary>
    private static Shape Pedestal(Hill hill)
    {
        const float Base = 0.34f;
        const float Cornice = 0.24f;
        const int Ribs = 14;
        float height = hill.Height;
        var scale = new Vector3(hill.Radius, 1f, hill.Depth ?? hill.Radius);
        float Reach(float y) => float.Lerp(1f, Hill.CliffTop, y / height);
        var basecourse = Cone(1.025f, Base, Reach(Base) + 0.02f, bevel: 0.02f, sides: 32).Up(Base / 2f).Stone(0.62f);
        var drum = Cone(Reach(Base), height - Base - Cornice, Reach(height - Cornice), bevel: 0f, sides: 32)
            .Up(Base + (height - Base - Cornice) / 2f).Wall(0.84f);
        var cornice = Cone(0.93f, Cornice, 0.92f, bevel: 0.03f, sides: 32).Up(height - Cornice / 2f).Wall(1.06f);
        var ribs = Many(Ribs, i =>
        {
            float angle = i * MathF.Tau / Ribs;
            var way = new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle));
            return Beam(0.28f, way * (Reach(Base) + 0.012f) * scale + Vector3.Up * Base,
                way * (Reach(height - Cornice) + 0.012f) * scale + Vector3.Up * (height - Cornice));
        }).Wall(1.04f);
        return (basecourse + drum + cornice).Scale(scale.X, 1f, scale.Z) + ribs + Panels(Base + 0.14f, height - Cornice - 0.12f);

        // Between each two pilasters a panel of the banks' green marble in a gilt frame, with a gilt boss in the middle:
        // cream between cream pilasters read as a plain drum under the fighter. A panel is flat and the drum is round, so
        // it stands half its sag proud in the middle and sinks as much at its ends.
        Shape Panels(float foot, float head) => Many(Ribs, i =>
        {
            var (from, to) = (i * 360f / Ribs, (i + 1) * 360f / Ribs);
            float middle = (foot + head) / 2f;
            var (left, right) = (hill.FaceAt(from, middle), hill.FaceAt(to, middle));
            float sag = Vector3.Distance(hill.FaceAt((from + to) / 2f, middle), (left + right) / 2f);
            float width = Vector3.Distance(left, right) - 0.62f;
            float length = Vector3.Distance(hill.FaceAt(from, foot), hill.FaceAt(from, head));
            var panel = Join(
                Slab(width + 0.16f, length, 0.2f).Paint(Gold).Metal(0.6f),
                Slab(width, length - 0.16f, 0.24f).Paint(Green).Mottle(0.12f, 0.5f, i).Glossy(0.4f),
                Dot(0.13f, 10).At(0f, 0f, -0.13f).Paint(Gold).Glow(0.3f));
            return hill.OnFace((from + to) / 2f, middle, panel, sag / 2f);
        });
    }

    /// <summary>
    /// A note lying flat, its green middle in a broad white margin: green paper alone was lost on the green marble, and the
    /// margin shows it there as the green shows it on the cream.
    /// </summary>
    private static Shape Banknote(uint green) => Terrain(0.46f, 0.24f, 0.46f).Up(0.034f).Paint(0xF4F8EC)
        + Terrain(0.32f, 0.13f, 0.32f).Up(0.037f).Paint(green);

    /// <summary>Light and dark tiles round an ellipse of those radii, between two gilt lines.</summary>
    private static Shape Inlay(float along, float across)
    {
        const int Tiles = 32;
        const float Width = 0.42f;
        var tiles = Many(Tiles, i =>
        {
            var (from, to) = (Round(i / (float)Tiles, 0f), Round((i + 1) / (float)Tiles, 0f));
            return Terrain(Width, Vector3.Distance(from, to) * 0.94f, 1f).Turn(Quaternion.LookRotation(to - from))
                .At((from + to) / 2f).Paint(i % 2 == 0 ? 0xF2EEF8u : 0x3E4470u);
        });
        var lines = Many(2, i => Tube(t => Round(t, (i - 0.5f) * (Width + 0.08f)), _ => 0.035f, steps: 48, sides: 4));
        return tiles + lines.Paint(Gold).Metal(0.6f);

        Vector3 Round(float share, float grow) => new(
            MathF.Cos(share * MathF.Tau) * (along + grow), 0f, MathF.Sin(share * MathF.Tau) * (across + grow));
    }

    /// <summary>
    /// A red carpet with a gilt border, woven with a row of darker lozenges, each with a gilt boss, between two gilt lines:
    /// one even red read as a bare red stretch under the fighters.
    /// </summary>
    public override Shape Trail(Dice dice)
    {
        const uint Red = 0xA83F52;
        var lozenge = Terrain(0.98f, 0.98f, 1f).Turn(0f, 45f, 0f).Paint(Red).Shade(0.66f)
            + Terrain(0.56f, 0.56f, 1f).Turn(0f, 45f, 0f).Up(0.002f).Paint(Red).Shade(1.2f)
            + Disc(0.11f, 8).Up(0.004f).Paint(Gold);
        return Join(
            Terrain(80f, 3.2f, 4f).Up(0.016f).Paint(0xE8B84F),
            Terrain(80f, 2.8f, 0.7f).Up(0.022f).Paint(Red).Mottle(0.06f, 0.8f, 2),
            Terrain(80f, 0.06f, 4f).At(0f, 0.025f, 1.05f).MirrorZ().Paint(Gold),
            lozenge.Up(0.025f).Row(50, 1.6f, 0f, 0f));
    }

    public override void Lay(Landscape land)
    {
        var dice = land.Dice;
        foreach (float bearing in (float[])[54f, -54f])
            land.Face(Bank(new Vector3(10f, 4.6f, 5f), null) + Cupola().Up(5f), bearing, 46f, scale: 1.5f);
        land.Face(TownHall(), 0f, 50f, scale: 1.5f);
        land.Arc(48f, 23, i => CityModels.Tenement(
            new Vector3(7f, 2.2f * dice.Between(3, 4) + 0.6f, 5f), Color.Rgb(i % 2 == 0 ? 0xB8846Bu : 0xD9C7A8u)));
        land.Strew([PatrolCar()], tries: 16, reach: 40f);
        land.Strew([Bullion().Scale(2f), MoneyBag().Scale(2f), YardModels.LampPost()], tries: 24, reach: 40f);
        land.Ring(120f, 36, _ =>
            CityModels.FarTower(new Vector3(12f, dice.Range(14f, 30f), 9f), Color.Rgb(0x4A5A9E), 0xFFE29A, 1f));
        for (int i = 0; i < 6; i++)
        {
            var beam = Quad(12f, 220f).Up(110f).Taper(5f).Gradient(Color.White.WithAlpha(0.45f), Color.White.WithAlpha(0f));
            land.Hang(beam.Turn(0f, 0f, i % 2 == 0 ? -24f : 20f), i * 26f - 62f, 0f);
        }
    }

    protected override void AddPieces(PieceKit kit)
    {
        kit.AddFrontier();
        kit.Houses(CityModels.Tenement);
        kit.Block("Bank", new Vector3(8f, 4f, 4.4f), Bank, GameMaterialType.HardObject);
        kit.Solid("Safe", Safe, GameMaterialType.Metal);
        kit.Solid("Bullion", Bullion, GameMaterialType.Metal);
        kit.Solid("PatrolCar", PatrolCar, GameMaterialType.Metal);
        kit.Solid("Vault", Vault, GameMaterialType.Metal);
        kit.Hovering("HoverBag", MoneyBag, GameMaterialType.SoftObject);
    }

    private static Shape Bank(Vector3 size, Color? color)
    {
        int columns = (int)(size.X / 3.2f) * 2;
        var column = Cylinder(0.3f, size.Y, 0f, 8).Up(size.Y / 2f)
            + Slab(0.8f, 0.25f, 0.8f).Up(size.Y / 2f).Row(2, 0f, size.Y - 0.7f, 0f);
        return Join(
            Box(size.X - 0.4f, size.Y, size.Z).Up(size.Y / 2f).Wall(0.85f),
            Many(2, i => Slab(size.X + 0.8f - 0.5f * i, 0.5f, size.Z + 2.4f - 0.6f * i).Up(0.2f * i - 0.1f)).Stone(1.1f),
            column.At(0f, 0f, -size.Z / 2f - 0.5f).Row(columns, (size.X - 1f) / (columns - 1), 0f, 0f).Wall(1.08f),
            Slab(size.X + 0.3f, 0.9f, size.Z + 1.9f).Up(size.Y + 0.3f).Wall(1.05f),
            HauntedModels.Gable(size.X + 0.9f, 1.5f, size.Z + 2.1f).Up(size.Y + 0.75f).Accent(color),
            Coin(0.48f).At(0f, size.Y + 1.35f, -size.Z / 2f - 1.08f),
            SignModels.Word("BANK", 0.6f).At(0f, size.Y + 0.3f, -size.Z / 2f - 0.98f).Paint(Green),
            Extrude(0.1f, Arch(1.2f, 2.5f), 0f).At(0f, 0.3f, -size.Z / 2f)
                .Row(3, size.X * 0.3f, 0f, 0f).Paint(0xFFDF8A).Glow(),
            Flank(size));
    }

    /// <summary>
    /// Each side of a bank has pilasters at its corners and lit arched windows in moulded surrounds between them, over a
    /// rusticated base: bare, the sides read as a plain cream box beside the duel and behind a shot in flight.
    /// </summary>
    private static Shape Flank(Vector3 size)
    {
        float face = (size.X - 0.4f) / 2f;
        int windows = Math.Max(1, (int)(size.Z / 2f));
        float pitch = (size.Z - 1f) / windows;
        var window = Extrude(0.08f, Arch(1.12f, 2.3f), 0f).Wall(1.1f)
            + Extrude(0.08f, Arch(0.8f, 2.05f), 0f).At(0f, 0.08f, -0.03f).Paint(0xFFDF8A).Glow(0.8f)
            + Slab(1.3f, 0.14f, 0.2f).At(0f, -0.02f, 0.02f).Wall(1.05f);
        var side = Join(
            Many(windows, i => window.At((i + 0.5f) * pitch - (size.Z - 1f) / 2f, 0.75f, -0.04f)),
            Slab(0.42f, size.Y - 0.2f, 0.16f).At(size.Z / 2f - 0.3f, size.Y / 2f, -0.04f).MirrorX().Wall(1.07f),
            Many(2, i => Slab(size.Z - 0.2f, 0.08f, 0.1f).At(0f, 0.28f + 0.22f * i, -0.02f)).Wall(0.82f));
        return side.At(0f, 0f, -face).Turn(0f, 90f, 0f).MirrorX();
    }

    /// <summary>
    /// The town hall across the square from the banks: a long front of lit arched windows under a cornice, with a clock
    /// tower rising from its middle to a green spire. Three domed banks side by side read as one building drawn three times.
    /// </summary>
    private static Shape TownHall()
    {
        const float Width = 13f;
        const float Height = 5.2f;
        const float Depth = 5f;
        const float Shaft = 3.4f;
        const float TowerTop = Height + 7f;
        var window = Extrude(0.08f, Arch(1.12f, 2f), 0f).Wall(1.1f)
            + Extrude(0.08f, Arch(0.8f, 1.8f), 0f).At(0f, 0.08f, -0.03f).Paint(0xFFDF8A).Glow(0.8f)
            + Slab(1.3f, 0.14f, 0.2f).At(0f, -0.02f, 0.02f).Wall(1.05f);
        var windows = Many(2 * 8, i => window.At(((i % 8) - 3.5f) * 1.4f + ((i % 8) < 4 ? -0.9f : 0.9f),
            0.7f + i / 8 * 2.3f, -Depth / 2f - 0.04f));
        var hand = Slab(0.12f, 0.7f, 0.04f).Up(0.3f);
        var clock = Join(
            Dot(1.05f, 16).Paint(Gold).Metal(0.6f),
            Dot(0.9f, 16).At(0f, 0f, -0.02f).Paint(0xFFF6E0).Glow(0.5f),
            (Many(12, i => Slab(0.08f, 0.18f, 0.02f).At(0f, 0.72f, 0f).Turn(0f, 0f, i * 30f)).At(0f, 0f, -0.04f)
                + hand.Turn(0f, 0f, -40f).At(0f, 0f, -0.05f)
                + hand.Scale(1f, 1.3f, 1f).Turn(0f, 0f, 60f).At(0f, 0f, -0.06f)).Paint(HazardModels.Dark));
        return Join(
            Box(Width, Height, Depth).Up(Height / 2f).Wall(0.85f),
            Slab(Width + 0.8f, 0.5f, Depth + 0.8f).Up(0.25f).Stone(1.1f),
            Slab(Width + 0.5f, 0.6f, Depth + 0.5f).Up(Height + 0.3f).Wall(1.05f),
            Slab(Width + 0.56f, 0.08f, Depth + 0.56f).Up(Height).Paint(Gold).Metal(0.6f),
            windows,
            Extrude(0.12f, Arch(1.7f, 3f), 0f).At(0f, 0.5f, -Depth / 2f - 0.06f).Paint(Green),
            Slab(2.6f, 0.3f, 0.5f).At(0f, 3.7f, -Depth / 2f - 0.2f).Wall(1.08f),
            Box(Shaft, TowerTop - Height, Shaft).Up((Height + TowerTop) / 2f).Wall(0.92f),
            Slab(Shaft + 0.4f, 0.4f, Shaft + 0.4f).Up(TowerTop - 2.9f).Wall(1.05f),
            Slab(Shaft + 0.5f, 0.5f, Shaft + 0.5f).Up(TowerTop).Wall(1.05f),
            clock.At(0f, TowerTop - 1.45f, -Shaft / 2f - 0.02f).Around(4),
            Cone(Shaft * 0.74f, 4.2f, 0f, 0f, 4).Turn(0f, 45f, 0f).Up(TowerTop + 2.35f).Accent(),
            Ball(0.32f, 8).Up(TowerTop + 4.55f).Paint(Gold).Glow(0.3f));
    }

    private static Shape Cupola() => Cylinder(2.2f, 2f, 0f, 12).Up(1f).Wall() + Dome(2.3f, 12).Up(2f).Paint(Gold).Glow(0.2f);

    private static Shape Coin(float radius) => Dot(radius).Paint(Gold).Glow(0.4f) + Dollar(radius).At(0f, 0f, -0.02f);

    private static Shape Dollar(float height) =>
        (SignModels.Word("S", height) + Quad(0.12f * height, 1.5f * height)).Paint(Green);

    private static Shape MoneyBag() =>
        Lathe(new Outline((0f, 0f), (0.45f, 0.02f), (0.56f, 0.35f), (0.46f, 0.72f),
            (0.15f, 1f), (0.3f, 1.25f), (0f, 1.15f)), 9)
            .Paint(0xE6CFA0).Band(0.94f, 1.05f, 0x9A5A3C) + Dollar(0.34f).At(0f, 0.45f, -0.57f);

    private static Shape Bullion() => Many(3, row => Slab(0.42f, 0.26f, 0.9f).Taper(0.8f).Up(0.13f + 0.26f * row)
        .Row(3 - row, 0.46f, 0f, 0f)).Paint(Gold).Glow(0.3f).Glossy();

    private static Shape Handwheel(float radius) =>
        (Torus(radius, radius * 0.14f, sides: 10) + Slab(2.6f * radius, 0.06f, radius * 0.18f).Around(3)).AlongZ().Paint(Gold);

    // A safe stands on four stubby feet, girt with gilt bands, its door in a dark frame on two hinges and a dial over the
    // wheel: a plain block of it read as a green box from every side but the front.
    private static Shape Safe() => Join(
        Box(1.3f, 1.24f, 1.2f, 0.12f).Up(0.78f).Accent(0.9f),
        Slab(1.34f, 0.07f, 1.24f).Up(0.78f).Row(2, 0f, 0.96f, 0f).Paint(Gold).Metal(0.6f),
        Slab(0.18f, 0.18f, 0.18f).At(0.5f, 0.09f, 0.45f).MirrorX().MirrorZ().Paint(HazardModels.Dark),
        Slab(1.06f, 1f, 0.06f).At(0f, 0.78f, -0.61f).Paint(HazardModels.Dark),
        Box(0.94f, 0.88f, 0.1f, 0.03f).At(0f, 0.78f, -0.65f).Accent(1.2f),
        Slab(0.08f, 0.24f, 0.08f).At(-0.48f, 0.78f, -0.68f).Row(2, 0f, 0.52f, 0f).Paint(Gold).Metal(0.6f),
        Handwheel(0.21f).At(0f, 0.7f, -0.72f),
        Dot(0.09f, 10).At(0.3f, 1.06f, -0.71f).Paint(Steel).Metal()
            + Slab(0.02f, 0.07f, 0.01f).At(0.3f, 1.1f, -0.72f).Paint(HazardModels.Dark));

    // The wall that holds the door stands on a plinth under a cornice, between two pilasters, as a strongroom front does, and
    // is laid in rusticated blocks of the banks' marble with a gilt line under its cornice: smooth grey stone read as a
    // grey box behind the door.
    private static Shape Vault() => Join(
        Box(5.9f, 4.5f, 1.1f).Up(2.3f).Wall(0.7f),
        Courses(6f, 1.2f, 3.95f, 0f, (block, column, row) => block.Wall(0.86f + 0.12f * Noise.Hash(column, row))).Up(0.4f),
        Box(6.4f, 0.45f, 1.5f, 0.06f).Up(0.22f).Stone(0.7f),
        Box(6.4f, 0.4f, 1.5f, 0.06f).Up(4.55f).Wall(1.05f),
        Slab(6.46f, 0.06f, 1.56f).Up(4.33f).Paint(Gold).Metal(0.6f),
        Box(0.55f, 3.9f, 0.24f, 0.05f).At(2.6f, 2.4f, -0.68f).MirrorX().Wall(1.1f),
        Cylinder(2f, 0.4f, sides: 20).AlongZ().At(0f, 2.2f, -0.6f).Paint(HazardModels.Dark),
        Cylinder(1.75f, 0.7f, 0.1f, 20).AlongZ().At(0f, 2.2f, -0.7f).Paint(Steel).Metal(),
        Many(10, i => Dot(0.11f, 6).At(1.42f, 0f, 0f).Turn(0f, 0f, i * 36f)).At(0f, 2.2f, -1.07f).Paint(Gold),
        Handwheel(0.7f).At(0f, 2.2f, -1.2f));

    private static Shape PatrolCar() => CityModels.Car(0x3F4F8F) + Slab(1.1f, 0.45f, 1.64f).Up(0.75f).Paint(0xFFFFFF)
        + (Slab(0.3f, 0.22f, 0.5f).At(0f, 1.85f, 0f).Paint(0xFF4F5A)
            + Slab(0.3f, 0.22f, 0.5f).At(0.34f, 1.85f, 0f).Paint(0x4FB8FF)).Glow();
}
