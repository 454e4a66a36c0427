namespace Quorvix.Pelmora.Content.Tests;

/// <summary>What stands up off a head under every hat: the punks' spikes and the bloaters' bubbles.</summary>
public sealed class HairPressTests
{
    // Below this distance from the skull, a piece of a hat is in the head and out of sight.
    private const float Hidden = 0.02f;

    // The punks' spikes stand up round the back of the head, and every hat's brim or crown ran through them: from the side
    // and from above a spike stood out of the brim. Under a hat the spikes that it would stand through are pressed down, so
    // that no edge of the skin crosses the hat where it is in sight.
    [Fact]
    public void No_spike_stands_through_a_hat()
    {
        const Character character = Character.PunkGunner;
        var model = Characters.ModelOf(character);
        var bare = model.Skin.Value;
        var figure = Figures.Of(character);
        var through = HatsCrossed(figure, bare.RestMesh,
            hat => (Hats.PressedSkin(character, hat, bare, model.Blueprint) ?? bare).RestMesh);

        Assert.True(through.Count == 0, $"The spikes run through {string.Join(", ", through)}.");
    }

    // The bloaters' bubbles rise under the skin of the whole body, and two came up on top of the head, where a cap or a brim
    // comes down: the bubble stood out of the hat as a purple spot.
    [Fact]
    public void No_bubble_comes_up_through_a_hat()
    {
        var skin = Characters.ModelOf(Character.Bloater).Skin.Value;
        var figure = Figures.Of(Character.Bloater);
        var through = HatsCrossed(figure, skin.RestMesh, _ => skin.RestMesh);

        Assert.True(through.Count == 0, $"The bubbles run through {string.Join(", ", through)}.");
    }

    // The tin tyrants' spout and handle stood out of the head just where the cups of headphones go, and ran through them.
    [Theory]
    [InlineData(Character.DarkHelmLord, Accessory.Headphones)]
    [InlineData(Character.DarkHelmLordBeetle, Accessory.HeadphonesBlack)]
    public void Nothing_on_the_head_runs_through_a_headphone_cup(Character character, Accessory hat)
    {
        var figure = Figures.Of(character);
        var skin = Characters.ModelOf(character).Skin.Value.RestMesh;
        var cups = Hats.WornBy(figure, hat).Mesh;
        Assert.All(figure.Extras, part => Assert.Equal(0, Crossings(figure, skin, skin, cups, part.Shape)));
    }

    // Swept back off the cups, the kettle's handle hid behind the head from in front, where a fighter is seen most: from a
    // little to the side of the spout, hardly any of it showed, and from straight in front only the back of its loop. Seen
    // from in front, or a little to either side, a good part of the loop stands out beside the head.
    [Theory]
    [InlineData(0f)]
    [InlineData(20f)]
    [InlineData(-20f)]
    public void The_kettle_s_handle_shows_beside_the_head_from_in_front(float aside)
    {
        var figure = Figures.Of(Character.DarkHelmLord);
        var handle = figure.Extras.Select(part => part.Shape).MinBy(shape => shape.Min.X)!;
        var turn = Quaternion.Euler(0f, aside, 0f);
        var beside = 0;
        for (var x = -1.3f; x < 1.3f; x += 0.01f)
        {
            for (var y = 1.2f; y < 2.1f; y += 0.01f)
            {
                if (Seen(handle, x, y) && !Seen(figure.Head, x, y))
                    beside++;
            }
        }

        Assert.True(beside > 1200, $"{beside} cm² of the handle show beside the head.");

        // Whether anything of the shape lies on the line of sight through a point of the picture.
        bool Seen(Field shape, float x, float y)
        {
            for (var z = -1.2f; z < 1.2f; z += 0.02f)
            {
                if (shape.Distance(turn * new Vector3(x, y, z)) < 0f)
                    return true;
            }

            return false;
        }
    }

    // Only the spikes under a hat are pressed: the face, the jacket and the rest of the head are the skin as made.
    [Theory]
    [InlineData(Accessory.CowboyHat)]
    [InlineData(Accessory.GrandmaBonnet)]
    [InlineData(Accessory.BaseballCap)]
    [InlineData(Accessory.Headphones)]
    public void Only_the_spikes_under_the_hat_move(Accessory hat)
    {
        var model = Characters.ModelOf(Character.PunkGunner);
        var bare = model.Skin.Value;
        var skin = Hats.PressedSkin(Character.PunkGunner, hat, bare, model.Blueprint);
        Assert.NotNull(skin);

        var hair = Figures.Of(Character.PunkGunner).Extras.Single().Shape;
        var (before, after) = (bare.RestMesh.Vertices.ToArray(), skin.RestMesh.Vertices.ToArray());
        var moved = Enumerable.Range(0, before.Length).Where(v => before[v].Position != after[v].Position).ToList();
        Assert.NotEmpty(moved);
        Assert.All(moved, v =>
            Assert.True(hair.Distance(before[v].Position) < 0.05f, $"{before[v].Position} is not on a spike."));
    }

    // On a body drawn in a window, a hat shows as soon as it is cut, at once where it was cut before, and presses the spikes
    // down a moment later: pressing takes longer than cutting, and a hat that waited for both popped onto the head late. The
    // spikes stand again when the hat is taken or knocked off, also while it is still being pressed, and of two hats put on
    // in quick succession the last one presses them.
    [Fact]
    public void A_worn_hat_shows_at_once_and_presses_the_spikes_until_it_comes_off()
    {
        // No other test puts hats on this punk, so none of its hats is pressed yet once nothing holds a pressed skin.
        const Character character = Character.PunkGunnerBrown;
        var cut = Hats.TailoredModel(character, Accessory.BaseballCap);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(Hats.TryPressedSkin(character, Accessory.BaseballCap, out _));

        using var game = new TestHost();
        var window = DeferringShell.On(game.Host);
        var punk = new Template("Punk", root =>
        {
            // Its body is not spawned into a solver: only its skin is looked at.
            root.SetActive(false);
            root.AddSoftbody(Characters.ModelOf(character), Characters.JellyOf(character));
            root.Add(new HatTailor { Character = character });
            root.Add(new AccessoryController { Data = [new(AccessoryType.BigHat, root.Child("Slot").Transform)] });
        }).Instantiate();
        var body = (SoftbodyRenderer)punk.Require<SoftbodyEntity>().Visuals.MeshRenderer;
        var bare = body.Skin;
        var wearer = punk.Require<AccessoryController>();
        var made = Hats.WornBy(Figures.Of(character), Accessory.Crown).Mesh;

        var cap = Hat(Accessory.BaseballCap);
        Assert.True(wearer.TryAttach(cap));
        Assert.Same(cut ?? made, cap.Require<HatPattern>().Model.Mesh);
        Assert.Same(bare, body.Skin);
        Settle();
        Assert.NotSame(bare.Value, body.Skin.Value);
        Assert.Equal(bare.Value.RestMesh.VertexCount, body.Skin.Value.RestMesh.VertexCount);

        wearer.RemoveAccessory();
        Assert.Same(bare, body.Skin);

        wearer.TryAttach(Hat(Accessory.GrandmaBonnet));
        wearer.TryAttach(Hat(Accessory.CowboyHat));
        Settle();
        Assert.True(Hats.TryPressedSkin(character, Accessory.CowboyHat, out var pressed));
        Assert.Same(pressed, body.Skin.Value);

        wearer.TryAttach(Hat(Accessory.Sombrero));
        wearer.DetachAccessory(Vector3.Up, overrideCanBeDetached: true);
        Assert.Same(bare, body.Skin);
        Settle();
        Assert.Same(bare, body.Skin);

        void Settle()
        {
            for (var round = 0; round < 3; round++)
            {
                window.RunAside();
                game.Step();
            }
        }

        AccessoryEntity Hat(Accessory hat) => new Template("Hat", root =>
        {
            root.Add(new HatPattern { Accessory = hat, Model = root.Add(new MeshRenderer { Mesh = made }) });
            root.Add(new AccessoryEntity
            {
                AccessoryType = AccessoryType.BigHat,
                Rigidbody = root.Add(new Rigidbody { Mass = 1 }),
                Colliders = [root.Add(new SphereCollider { Radius = 0.2f })],
            });
        }).Instantiate<AccessoryEntity>();
    }

    /// <summary>
    /// How many edges of the skin that run from a part, as the skin was made, pass through a face of the hat where it is out
    /// of the head.
    /// </summary>
    // Every hat that the figure's extra part, in the skin it wears under that hat, runs through, with its count of crossings.
    private static List<string> HatsCrossed(Figure figure, Mesh made, Func<Accessory, Mesh> skinUnder)
    {
        List<string> through = [];
        foreach (var hat in EnumKeys.All<Accessory>())
        {
            var crossings = Crossings(figure, made, skinUnder(hat), Hats.WornBy(figure, hat).Mesh, figure.Extras.Single().Shape);
            if (crossings > 0)
                through.Add($"{hat} ({crossings})");
        }

        return through;
    }

    private static int Crossings(Figure figure, Mesh made, Mesh skin, Mesh hat, Field part)
    {
        var (hatVertices, hatIndices) = (hat.Vertices.ToArray(), hat.Indices.ToArray());
        var corners = hatIndices.Select(index => hatVertices[index].Position).ToArray();
        var faces = corners.Chunk(3).Select(face => (A: face[0], B: face[1], C: face[2])).ToList();
        var bounds = new Bounds(corners.Aggregate(Vector3.Min), corners.Aggregate(Vector3.Max));

        var (vertices, indices, bare) = (skin.Vertices.ToArray(), skin.Indices.ToArray(), made.Vertices.ToArray());
        var edges = new HashSet<(int, int)>();
        for (var i = 0; i < indices.Length; i += 3)
        {
            for (var k = 0; k < 3; k++)
            {
                var (a, b) = (indices[i + k], indices[i + (k + 1) % 3]);
                edges.Add(a < b ? (a, b) : (b, a));
            }
        }

        var crossings = 0;
        foreach (var (a, b) in edges)
        {
            var (from, to) = (vertices[a].Position, vertices[b].Position);
            var onPart = part.Distance(bare[a].Position) < 0.03f || part.Distance(bare[b].Position) < 0.03f;
            if ((!bounds.Contains(from) && !bounds.Contains(to)) || !onPart)
                continue;

            foreach (var (p, q, r) in faces)
            {
                if (HairPressing.Crossing(from, to, p, q, r) is { } point && figure.Head.Distance(point) > Hidden)
                {
                    crossings++;
                    break;
                }
            }
        }

        return crossings;
    }
}
