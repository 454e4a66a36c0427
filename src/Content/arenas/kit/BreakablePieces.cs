using static Quorvix.Engine.Rendering.Shapes;
using static Quorvix.Pelmora.Content.BuildingModels;

namespace Quorvix.Pelmora.Content;

/// <summary>The pieces of every world that bullets, blasts and flying bodies smash.</summary>
public static class BreakablePieces
{
    private const uint BrickRed = 0xC9604A;
    private const uint DarkBrick = 0x9E4A45;
    private const uint Mortar = 0xEADFC8;
    private const uint BottleGlass = 0x4FB36B;
    private const float Joint = 0.05f;
    private static readonly Vector3 Brick = new(0.6f, 0.3f, 0.36f);

    public static void AddTo(PieceKit kit)
    {
        kit.Breakable("Crate", () => YardModels.Crate(), Breakage.Wood);
        kit.Breakable("Signpost", YardModels.Signpost, Breakage.Wood);
        kit.Breakable("Fence", Fence, Breakage.Wood);
        kit.Breakable("Planks", Planks, Breakage.Wood);
        kit.Breakable("Window", Pane, Breakage.Glass with { Effect = ParticleEffectType.GlassShardsWindow });
        kit.Shattering("Barrel", YardModels.Barrel, Breakage.Wood);
        kit.Shattering("Pot", YardModels.Pot, Breakage.Pottery, face => face.Paint(YardModels.Clay).Shade(0.85f));
        kit.Shattering("Bottle", () => YardModels.Bottle(BottleGlass), Breakage.Glass, face => face.Paint(BottleGlass).Glossy());
        kit.Add("Bricks", site => Add(site, Bricks(site.Piece.Size ?? new Vector3(2.4f, 1.8f, 0f)), Breakage.Brick));
    }

    extension(PieceKit kit)
    {
        /// <summary>Something that falls into the parts that it is made of.</summary>
        public void Breakable(string kind, Func<Shape[]> parts, Breakage breakage)
        {
            var made = new Lazy<Shape[]>(parts);
            kit.Add(kind, site => Add(site, made.Value, breakage));
        }

        /// <summary>Something that falls into shards, whose insides <paramref name="inside"/> may paint.</summary>
        public void Shattering(string kind, Func<Shape> model, Breakage breakage, Func<Shape, Shape>? inside = null) =>
            kit.Shattering(kind, [model], breakage, inside);

        /// <summary>
        /// The same in several looks, one chosen by where each stands, so that those stood in a row 0.9 m apart along the
        /// duel each show another one.
        /// </summary>
        public void Shattering(string kind, IReadOnlyList<Func<Shape>> models, Breakage breakage,
            Func<Shape, Shape>? inside = null)
        {
            var made = models.Select(model => new Lazy<Shape>(model)).ToArray();
            // Cut while the arena loads rather than at the first break.
            var shards = made.Select(whole => new Lazy<Shape[]>(() => Wreckage.Shards(whole.Value, inside))).ToArray();
            kit.Add(kind, site =>
            {
                int look = (int)MathF.Round(site.Piece.X / 0.9f + site.Piece.Z);
                look = (look % made.Length + made.Length) % made.Length;
                var cut = shards[look].Value;
                Add(site, made[look].Value, () => cut, breakage);
            });
        }
    }

    private static void Add(PieceSite site, Shape[] parts, Breakage breakage) => Add(site, Join(parts), () => parts, breakage);

    private static void Add(PieceSite site, Shape whole, Func<Shape[]> parts, Breakage breakage)
    {
        var (root, bounds) = (site.Root, whole.Bounds);
        root.AddModel(whole, Materials.Level);
        root.Add(new Rigidbody { IsKinematic = true });
        root.Add(new BoxCollider { Center = bounds.Center, Size = Vector3.Max(bounds.Size, new Vector3(0.25f)) })
            .ForSoftbodies();
        root.Add(new PropAudio { Material = breakage.Sound });
        var prop = root.Add(new DestructibleProp
        {
            Type = DestructibleType.Replace,
            ReplacementPrefab =
                new Template(site.Piece.Kind, () => Wreckage.Of(site.Piece.Kind, parts(), site.Piece.Scale).Instantiate()),
            EffectParent = root.Child("Middle", bounds.Center).Transform,
            DestroyEffect = breakage.Effect,
            BreakForce = breakage.Force,
            BreakForceMultiplier = breakage.Scatter,
            DestructibleLevel = breakage.Level,
        });

        // Whoever ends a turn against it or on top of it has it cleared away.
        var reach = site.Volume(bounds.Center.WithY(bounds.Min.Y), bounds.Size + new Vector3(0.4f, 0.3f, 0.4f));
        reach.SceneObject.Add(new DestructibleActivator { Activation = breakage.Activation, Props = [prop] });
    }

    // The pickets are painted in the world's wall colour, darker at the foot and with their points dipped in the
    // accent: plain pale boards read as a blank card beside a pale fighter.
    private static Shape[] Fence() =>
    [
        .. Enumerable.Range(0, 7).Select(i => PaintedPicket(1.35f + 0.1f * (i % 2), 0.95f + 0.07f * (i % 2))
            .At(i * 0.4f - 1.2f, 0f, 0f)),
        .. Enumerable.Range(0, 2).Select(i => Slab(2.9f, 0.16f, 0.08f).At(0f, 0.35f + i * 0.6f, 0.08f).Wood(1.1f)),
    ];

    private static Shape PaintedPicket(float height, float shade)
    {
        const float Point = 0.18f;
        const float Dip = 0.32f;
        var board = Extrude(0.08f, new Outline((-0.15f, 0f), (0.15f, 0f), (0.15f, height - Dip), (-0.15f, height - Dip)), 0f);
        var tip = Extrude(0.08f,
            new Outline((-0.15f, height - Dip), (0.15f, height - Dip), (0.15f, height - Point), (0f, height),
                (-0.15f, height - Point)), 0f);
        return board.Wall(shade).ShadeFoot(0.82f) + tip.Accent(0.95f);
    }

    private static Shape[] Planks() =>
    [
        .. Enumerable.Range(0, 6).Select(i => Box(0.4f, 2.2f + 0.25f * Noise.Hash(i), 0.12f).OnGround()
            .At(i * 0.42f - 1.05f, 0f, 0f).Wood(1f + 0.2f * Noise.Hash(i, 1))),
        Box(2.9f, 0.24f, 0.1f).Turn(0f, 0f, 28f).At(0f, 1.1f, -0.1f).Wood(0.82f),
    ];

    private static Shape[] Pane() =>
    [
        .. Enumerable.Range(0, 2)
            .Select(i => (Box(0.16f, 2.3f, 0.16f).Up(1.15f) + Box(0.2f, 0.16f, 0.7f).Up(0.08f)).At(i * 2f - 1f, 0f, 0f).Wall()),
        .. Enumerable.Range(0, 3).Select(i => Slab(2f, 0.12f, 0.12f).Up(0.4f + i * 0.9f).Wall()),
        .. Enumerable.Range(0, 4).Select(i => (Slab(0.9f, 0.8f, 0.04f).Gradient(0x8CCBEF, 0xDDF5FF).Glossy().Glow(0.4f) + Glint())
            .At(i % 2 * 0.94f - 0.47f, 0.85f + i / 2 * 0.9f, 0f)),
    ];

    // Two slanted streaks of light on the camera's side: without them a pale pane reads as a board.
    private static Shape Glint() => (Quad(0.1f, 0.62f) + Quad(0.045f, 0.42f).At(0.13f, -0.02f, 0f))
        .Turn(0f, 0f, -35f).At(-0.08f, 0.04f, -0.025f).Paint(0xFFFFFF).Glow(0.8f);

    // Each brick carries the joints below it and to its right, set back a little: pale joints are what make a wall of red
    // bricks read as bricks against red rock and sand, and a brick that flies off takes its mortar with it. The bed of the
    // lowest course lies in the ground, the last brick of a course has no joint past it, and the mortar stops short of the
    // brick's own faces, which it would flicker through.
    private static Shape[] Bricks(Vector3 size)
    {
        var (columns, rows) = ((int)MathF.Round(size.X / Brick.X), (int)MathF.Round(size.Y / Brick.Y));
        var brick = new Vector2(Brick.X - Joint, Brick.Y - Joint);
        const float Short = 0.02f;
        return
        [
            .. from row in Enumerable.Range(0, rows)
               from column in Enumerable.Range(0, columns)
               let tone = Noise.Hash(column, row)
               let right = column == columns - 1 ? brick.X / 2f - Short : brick.X / 2f + Joint
               let left = Short - brick.X / 2f
               select (Box(brick.X, brick.Y, Brick.Z, 0.03f)
                       .Paint(tone > 0.82f ? DarkBrick : BrickRed).Shade(0.86f + 0.26f * Noise.Hash(column, row + 7))
                   + Slab(right - left, brick.Y + Joint - Short, Brick.Z * 0.8f)
                       .At((left + right) / 2f, -(Joint + Short) / 2f, 0.015f).Paint(Mortar).Shade(0.9f + 0.12f * tone))
                   .At((column + 0.25f + row % 2 / 2f - columns / 2f) * Brick.X, (row + 0.5f) * Brick.Y, 0f),
        ];
    }
}
