namespace Quorvix.Pelmora.Content.Tests.Effects;

public sealed class ParticleEffectsTests
{
    // Their owners stop them; anything else that looped would never go back to the pool.
    private static readonly string[] Looping =
    [
        "Trail", "Launch", "Fuse", "UiEvo", "DotEvo", "Burning", "Poison", "Curse", "Electrified", "Bleeding", "PetrolSoaked",
        "PlayerSmoke", "Tinnitus", "TrashFire", "Quicksand", "SparksReward", "BonusBackground", "SpecialOffer",
    ];

    private static readonly string[] NeverLooping = ["Explosion", "FluteFire", "Burst"];

    [Fact]
    public void Every_effect_shows_something_and_only_those_that_get_stopped_go_on_for_ever()
    {
        using var test = new TestHost(new HostOptions { Catalog = GameContent.CreateCatalog() });
        foreach (ParticleEffectType key in EnumKeys.All<ParticleEffectType>())
        {
            ParticleEffect effect = Spawn(test, key);
            effect.Play();
            if ($"{key}".EndsWith("Counting"))
                effect.Emit(1);

            ParticleSystem[] systems = effect.FindAllInChildren<ParticleSystem>();
            bool shown = false;
            for (int frame = 0; frame < 80; frame++)
            {
                effect.Transform.Position += Vector3.Right;
                test.Host.Step(0.1);
                shown |= systems.Any(system => system.Particles.Length > 0);
            }

            bool loops = Looping.Any($"{key}".Contains) && !NeverLooping.Any($"{key}".Contains);
            Assert.True(shown, $"{key} shows nothing.");
            Assert.True(loops == effect.IsPlaying(), $"{key} should {(loops ? "loop" : "end")}.");
            effect.SceneObject.DestroyNow();
        }
    }

    // In a kill's slow motion a flash, or a first heat, that kept game time stood over its victim for half a second.
    [Theory]
    [InlineData(ParticleEffectType.ExplosionBomb)]
    [InlineData(ParticleEffectType.NukeExplosionEvo5)]
    public void A_blasts_flash_is_over_in_a_blink_of_real_time_while_its_fire_burns_on_in_slow_motion(ParticleEffectType key)
    {
        using var blast = new Played(key, timeScale: 0.05f);
        ParticleSystem[] light = [.. blast.Effect.FindAllInChildren<ParticleSystem>()
            .Where(system => system.SceneObject.Name is "Flash" or "Halo" or "Heat")];
        ParticleSystem fire = blast.Layer("Fire");
        Assert.Equal(3, light.Length);

        blast.Run(1);
        Assert.All(light, system => Assert.True(system.Particles.Length > 0));
        blast.Run(20);
        Assert.All(light, system => Assert.Equal(0, system.Particles.Length));
        Assert.True(fire.Particles.Length > 0, "The fire went out with the flash.");
    }

    // A blast whose fire was still small on its first frames landed as a pale star and not as a heavy bang.
    [Theory]
    [InlineData(ParticleEffectType.ExplosionBomb)]
    [InlineData(ParticleEffectType.NukeExplosionEvo1)]
    public void A_blast_is_a_lump_of_fire_a_metre_across_from_its_first_frame(ParticleEffectType key)
    {
        using var blast = new Played(key);
        blast.Run(1);
        float widest = new[] { "Heat", "Core", "Fire" }.Select(blast.Layer)
            .SelectMany(layer => blast.Placed(layer).Select(ball => ball.Radius * 2f * layer.Transform.WorldScale.Y))
            .DefaultIfEmpty().Max();

        Assert.True(widest >= 1f, $"{key}: its widest fireball on the first frame is {widest:F2} m across.");
    }

    // A kill's burst comes a quarter second after its blast and ends the slow motion: a stem that rose before it stood in the
    // middle of the slowed picture as one round ball.
    [Fact]
    public void A_mini_nukes_cloud_rises_only_after_a_kills_burst()
    {
        using var blast = new Played(ParticleEffectType.NukeExplosionEvo1);
        ParticleSystem[] cloud = [.. new[] { "Stem", "Cap rim", "Cap", "Cap crown" }.Select(blast.Layer)];
        blast.Run(15);
        Assert.All(cloud, layer => Assert.Equal(0, layer.Particles.Length));
        blast.Run(30);
        Assert.All(cloud, layer => Assert.NotEqual(0, layer.Particles.Length));
    }

    // A kill's slow motion holds the first quarter second of a blast for seconds, so the fire must leave the victim's body
    // in sight: few fireballs stand over the column where he stands while the blast is at its height.
    [Theory]
    [InlineData(ParticleEffectType.ExplosionBomb)]
    [InlineData(ParticleEffectType.NukeExplosionEvo5)]
    public void A_blasts_fire_is_thrown_off_its_victim_before_it_swells(ParticleEffectType key)
    {
        using var blast = new Played(key);
        ParticleSystem fire = blast.Layer("Fire");
        int most = 0;
        blast.Run(18, _ => most = Math.Max(most, blast.Placed(fire).Count(ball =>
            new Vector2(ball.From.X, ball.From.Z).Length() < 0.3f + ball.Radius && MathF.Abs(ball.From.Y) < 1f + ball.Radius)));

        Assert.True(most < 8, $"{key}: {most} fireballs stand over the victim.");
    }

    // The close camera that watches a hit stands in a blast's smoke as it drifts: a puff at the lens laid one flat colour
    // over the picture. The camera that follows a shot passes by the crate or the gate it broke, in the dust of it.
    [Theory]
    [InlineData(ParticleEffectType.ExplosionBomb, "Smoke")]
    [InlineData(ParticleEffectType.ExplosionFirebomb, "Smoke")]
    [InlineData(ParticleEffectType.NukeExplosionEvo5, "Cap")]
    [InlineData(ParticleEffectType.DestructionCloudMedium, "Cloud", 15)]
    [InlineData(ParticleEffectType.DestructionCloudHugePlanks, "Cloud", 15)]
    [InlineData(ParticleEffectType.DestructionCloudMedium, "Debris", 15)]
    public void Smoke_and_dust_dwindle_at_the_lens(ParticleEffectType key, string layer, int frames = 60)
    {
        using var blast = new Played(key);
        ParticleSystem smoke = blast.Layer(layer);
        blast.Run(frames);
        Assert.NotEqual(0, smoke.Particles.Length);
        foreach (ParticleRenderer renderer in blast.Effect.FindAllInChildren<ParticleRenderer>())
            renderer.Enabled = renderer.SceneObject == smoke.SceneObject;

        var view = CameraView.Perspective(Vector3.Back * 10f, Quaternion.Identity, 45f, 16f / 9f, 0.1f, 100f);
        var list = new DrawList();
        float Width(float depth)
        {
            foreach (ref Particle puff in smoke.Particles)
                puff.Position = view.Position + Vector3.Forward * depth;
            list.Clear();
            RenderWorld.Current.Collect(LayerMask.All, view, list);
            return list.Items.ToArray().Select(item => item.Bounds.Size.X).DefaultIfEmpty().Max();
        }

        float seen = Width(8f);
        Assert.True(seen > 0f, $"{key}: the smoke is not drawn.");
        Assert.InRange(Width(1f), 0f, seen * 0.25f);
    }

    // The close camera that watches a hit stands some seven metres from its victim, and a blast goes off on him and throws
    // him back. Its fire, thrown out every way and swelling as it flew, stood as orange lumps between that camera and his
    // face and belly for frames on end, for seconds in a kill's slow motion: only a little of him is ever hidden by fire in
    // front of him, and the fire is still seen round him. The first heat and the white core are the bang itself, at the
    // middle and over in a blink, and are left out. The mini nuke's smaller blast lost nearly all of its fire to the fade
    // that suits a bomb's, and stood as a few lumps round an empty middle.
    [Theory]
    [InlineData(ParticleEffectType.ExplosionDynamite, 0f)]
    [InlineData(ParticleEffectType.ExplosionDynamite, 1.5f)]
    [InlineData(ParticleEffectType.ExplosionBarrel, 1f)]
    [InlineData(ParticleEffectType.NukeExplosionEvo1, 0f)]
    public void A_blasts_fire_burns_round_its_victim_and_not_between_him_and_the_close_camera(ParticleEffectType key, float back)
    {
        using var blast = new Played(key);
        ParticleRenderer fire = blast.Layer("Fire").SceneObject.Require<ParticleRenderer>();
        foreach (ParticleRenderer renderer in blast.Effect.FindAllInChildren<ParticleRenderer>())
            renderer.Enabled = renderer == fire;

        // The victim is a body 1.2 m wide and 2 m tall round the blast, or thrown so far back from it, and half a metre of
        // him faces the camera.
        var view = CameraView.Perspective(Vector3.Back * 7f, Quaternion.Identity, 42f, 16f / 9f, 0.3f, 100f);
        Vector3 face = Vector3.Forward * (back - 0.5f);
        Vector3 low = view.WorldToViewport(face + new Vector3(-0.6f, -1f, 0f)), high = view.WorldToViewport(face + new Vector3(0.6f, 1f, 0f));
        (Vector2 From, Vector2 To) body = (Vector2.Min(low.XY, high.XY), Vector2.Max(low.XY, high.XY));
        Vector3 near = view.WorldToViewport(new Vector3(-1.5f, -1.5f, 0f)), far = view.WorldToViewport(new Vector3(1.5f, 1.5f, 0f));
        (Vector2 From, Vector2 To) round = (Vector2.Min(near.XY, far.XY), Vector2.Max(near.XY, far.XY));
        var list = new DrawList();
        float most = 0f, widest = 0f, ball = 0f;
        blast.Run(40, _ =>
        {
            list.Clear();
            RenderWorld.Current.Collect(LayerMask.All, view, list);
            (float hidden, float across) = Cover(list, view, body, view.DepthOf(face));
            (most, widest) = (MathF.Max(most, hidden), MathF.Max(widest, across));
            ball = MathF.Max(ball, Cover(list, view, round, float.MaxValue).Hidden);
        });

        Assert.True(widest > 0.25f, $"{key}: the fire reaches only {widest:P0} of the picture across.");
        Assert.True(ball > 0.1f, $"{key}: the fire fills at most {ball:P0} of the three metres round the blast.");
        Assert.True(most < 0.1f, $"{key}: fire in front of the victim hides {most:P0} of him.");
    }

    // Seen from afar, as the match's wide shots see it, a blast's fire dwindled on the line to its middle just as it does for
    // the close camera, and the blast stood as a ring of lumps round a hole. The mini nuke's smaller blast, with a dozen
    // small puffs, stood so with no fade at all. From twenty metres its middle is mostly fire for most of the first third of
    // a second.
    [Theory]
    [InlineData(ParticleEffectType.ExplosionBomb)]
    [InlineData(ParticleEffectType.ExplosionBarrel)]
    [InlineData(ParticleEffectType.NukeExplosionEvo1)]
    [InlineData(ParticleEffectType.NukeExplosionEvo5)]
    public void A_blast_seen_from_afar_is_a_whole_ball_of_fire(ParticleEffectType key)
    {
        using var blast = new Played(key);
        ParticleRenderer fire = blast.Layer("Fire").SceneObject.Require<ParticleRenderer>();
        foreach (ParticleRenderer renderer in blast.Effect.FindAllInChildren<ParticleRenderer>())
            renderer.Enabled = renderer == fire;

        var view = CameraView.Perspective(Vector3.Back * 20f, Quaternion.Identity, 38f, 16f / 9f, 0.3f, 100f);
        Vector3 low = view.WorldToViewport(new Vector3(-0.25f, -0.25f, 0f)), high = view.WorldToViewport(new Vector3(0.25f, 0.25f, 0f));
        (Vector2 From, Vector2 To) middle = (Vector2.Min(low.XY, high.XY), Vector2.Max(low.XY, high.XY));
        var list = new DrawList();
        int filled = 0;
        blast.Run(20, _ =>
        {
            list.Clear();
            RenderWorld.Current.Collect(LayerMask.All, view, list);
            filled += Cover(list, view, middle, float.MaxValue).Hidden > 0.5f ? 1 : 0;
        });

        Assert.True(filled >= 12, $"{key}: the blast's middle is fire for only {filled} of its first 20 frames.");
    }

    // The action camera sees a hit from some seven metres, off to one side of the shot's line and a little above it, and the
    // splat is turned to throw its drops back along that line, out of the wound. Drops and gobs thrown that way, and swelling
    // by it, stood between the camera and the struck face for the frames that the hurt face is worth seeing in, and hid the
    // whole head: the splat goes out round the face instead, where it is seen as big.
    [Theory]
    [InlineData(ParticleEffectType.JellySplatBlunt)]
    [InlineData(ParticleEffectType.JellySplatBonk)]
    [InlineData(ParticleEffectType.JellySplatPierce)]
    [InlineData(ParticleEffectType.JellySplatSlash)]
    public void A_hit_splat_leaves_the_struck_face_in_sight(ParticleEffectType key)
    {
        using var splat = new Played(key);
        splat.Effect.Transform.Rotation = Quaternion.LookRotation(Quaternion.Euler(-12f, 35f, 0f) * Vector3.Back);
        var view = CameraView.Perspective(Vector3.Back * 7f, Quaternion.Identity, 42f, 16f / 9f, 0.3f, 100f);
        (Vector2 From, Vector2 To) Seen(Vector3 from, Vector3 to)
        {
            Vector3 low = view.WorldToViewport(from), high = view.WorldToViewport(to);
            return (Vector2.Min(low.XY, high.XY), Vector2.Max(low.XY, high.XY));
        }

        // The face round the wound, the body under it, and the four metres round it all.
        var face = Seen(new Vector3(-0.4f, -0.35f, 0f), new Vector3(0.4f, 0.35f, 0f));
        var body = Seen(new Vector3(-0.6f, -1.6f, 0f), new Vector3(0.6f, -0.35f, 0f));
        var round = Seen(new Vector3(-2f, -2f, 0f), new Vector3(2f, 2f, 0f));
        var list = new DrawList();
        float onFace = 0f, onBody = 0f, most = 0f, seen = 0f;
        const int Frames = 18;
        splat.Run(Frames, _ =>
        {
            list.Clear();
            RenderWorld.Current.Collect(LayerMask.All, view, list);
            float share = Cover(list, view, face, view.DepthOf(Vector3.Zero)).Hidden;
            (onFace, most) = (onFace + share / Frames, MathF.Max(most, share));
            onBody += Cover(list, view, body, view.DepthOf(Vector3.Zero)).Hidden / Frames;
            seen = MathF.Max(seen, Cover(list, view, round, float.MaxValue).Hidden);
        });

        Assert.True(seen > 0.05f, $"{key}: the splat fills at most {seen:P0} of the four metres round the hit.");
        Assert.True(onFace < 0.25f, $"{key}: the splat hides {onFace:P0} of the face on the average over its first frames, {most:P0} at most.");
        Assert.True(onBody < 0.15f, $"{key}: the splat hides {onBody:P0} of the body under the face on the average.");
    }

    /// <summary>
    /// The share of the body's place in the picture that a drawn triangle nearer than <paramref name="front"/> covers, and how
    /// wide in the picture all that is drawn reaches.
    /// </summary>
    private static (float Hidden, float Across) Cover(DrawList list, CameraView view, (Vector2 From, Vector2 To) body, float front)
    {
        const int Grid = 24;
        var covered = new bool[Grid, Grid];
        float left = float.MaxValue, right = float.MinValue;
        foreach (DrawItem item in list.Items)
        {
            Vertex[] vertices = item.Mesh.Vertices.ToArray();
            int[] indices = item.Mesh.Indices.ToArray();
            Matrix4x4 placement = item.Placement;
            for (int i = 0; i + 2 < indices.Length; i += 3)
            {
                Vector3 a = Seen(indices[i]), b = Seen(indices[i + 1]), c = Seen(indices[i + 2]);
                (left, right) = (MathF.Min(left, MathF.Min(a.X, MathF.Min(b.X, c.X))), MathF.Max(right, MathF.Max(a.X, MathF.Max(b.X, c.X))));
                if ((a.Z + b.Z + c.Z) / 3f >= front)
                    continue;
                float area = (b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y);
                if (MathF.Abs(area) < 1e-9f)
                    continue;
                for (int x = 0; x < Grid; x++)
                {
                    for (int y = 0; y < Grid; y++)
                    {
                        Vector2 p = body.From + (body.To - body.From) * new Vector2((x + 0.5f) / Grid, (y + 0.5f) / Grid);
                        float u = ((b.X - p.X) * (c.Y - p.Y) - (c.X - p.X) * (b.Y - p.Y)) / area;
                        float v = ((c.X - p.X) * (a.Y - p.Y) - (a.X - p.X) * (c.Y - p.Y)) / area;
                        covered[x, y] |= u >= 0f && v >= 0f && u + v <= 1f;
                    }
                }
            }

            Vector3 Seen(int index) => view.WorldToViewport(Vector3.Transform(vertices[index].Position, placement));
        }

        return (covered.Cast<bool>().Count(hidden => hidden) / (float)(Grid * Grid), MathF.Max(right - left, 0f));
    }

    // A burning fighter is followed at his middle; a wall of flames born all through him hid his face and belly while he
    // burnt. Seen from the front, the flames standing over the column of his face add up to a few square metres at most.
    [Theory]
    [InlineData(ParticleEffectType.Burning)]
    [InlineData(ParticleEffectType.BurningHeavy)]
    public void A_burning_fighters_face_is_seen_between_the_flames(ParticleEffectType key)
    {
        using var burning = new Played(key);
        ParticleSystem flames = burning.Layer("Flames");
        float most = 0f;
        burning.Run(120, frame =>
        {
            if (frame >= 60)
            {
                most = MathF.Max(most, burning.Placed(flames)
                    .Where(flame => flame.From.Z < 0f && MathF.Abs(flame.From.X) < 0.2f + flame.Radius
                        && flame.From.Y > 0.2f - flame.Radius && flame.From.Y < 0.8f + flame.Radius)
                    .Sum(flame => 4f * flame.Radius * flame.Radius));
            }
        });

        Assert.True(most < 8f, $"{key}: flames adding up to {most:F1} m² stand over the face.");
    }

    // A fighter smokes after a blast from his centre of mass, the middle of the plain jelly's volume. Puffs born inside him
    // swelled as they rose out through his head and shoulders, and stood there half sunk in him, as grey warts on the jelly:
    // they come off him and rise clear of him.
    [Fact]
    public void A_smoking_fighters_puffs_rise_off_him_and_not_out_of_him()
    {
        Field arm = Figure.PlainArm, leg = Figure.PlainLeg;
        Field body = Field.Blend(0.06f, Figure.PlainHead, Figure.PlainTorso, arm, arm.MirrorX(), leg, leg.MirrorX());
        Vector3 middle = Vector3.Zero;
        int inside = 0;
        for (float x = body.Min.X; x < body.Max.X; x += 0.05f)
        {
            for (float y = body.Min.Y; y < body.Max.Y; y += 0.05f)
            {
                for (float z = body.Min.Z; z < body.Max.Z; z += 0.05f)
                {
                    if (body.Distance(new Vector3(x, y, z)) < 0f)
                        (middle, inside) = (middle + new Vector3(x, y, z), inside + 1);
                }
            }
        }

        middle /= inside;
        using var smoke = new Played(ParticleEffectType.PlayerSmoke);
        smoke.Effect.Transform.Position = middle;
        ParticleSystem puffs = smoke.Layer("Smoke");
        int seen = 0, sunk = 0;
        smoke.Run(240, _ =>
        {
            foreach ((float radius, Vector3 from) in smoke.Placed(puffs).Where(puff => puff.Radius > 0.05f))
                (seen, sunk) = (seen + 1, sunk + (body.Distance(middle + from) < radius * 0.5f ? 1 : 0));
        });

        Assert.True(seen > 100, $"Only {seen} puffs were seen.");
        Assert.True(sunk < seen * 0.05f, $"{sunk} of {seen} puffs stand half in the body.");
    }

    // The close camera that watches a kill frames its victim from a few metres: a cap that climbed high over him, or filled
    // the sky with many balls, stood there as one flat mass cut off at the top of the picture.
    [Theory]
    [InlineData(ParticleEffectType.NukeExplosionEvo1)]
    [InlineData(ParticleEffectType.NukeExplosionEvo5)]
    public void A_mini_nukes_cap_stays_low_over_its_victim(ParticleEffectType key)
    {
        using var blast = new Played(key);
        ParticleSystem cap = blast.Layer("Cap");
        float top = 0f;
        int most = 0;
        blast.Run(150, _ =>
        {
            most = Math.Max(most, cap.Particles.Length);
            foreach ((float radius, Vector3 from) in blast.Placed(cap))
                top = MathF.Max(top, from.Y + radius);
        });

        float metres = top / cap.Transform.WorldScale.Y;
        Assert.True(most is > 0 and <= 16, $"{key}: the cap has {most} balls.");
        Assert.True(metres < 3f, $"{key}: the cap climbs to {metres:F1} m.");
    }

    /// <summary>One effect played in a host of its own, stepped a frame at a time.</summary>
    // The health screen's hearts burst from the dip of the big heart, over the health number: a ball of them falling back
    // covered the number just as it changed.
    [Fact]
    public void The_health_upgrades_hearts_rise_from_their_burst_and_never_come_down_under_it()
    {
        using var burst = new Played(ParticleEffectType.HealthUpgradeParticles);
        ParticleSystem hearts = burst.Layer("Rising");
        float lowest = 0f;
        int seen = 0;
        burst.Run(90, _ =>
        {
            (float Radius, Vector3 From)[] placed = burst.Placed(hearts);
            seen = Math.Max(seen, placed.Length);
            lowest = placed.Select(heart => heart.From.Y).Append(lowest).Min();
        });

        Assert.True(seen >= 8, $"Only {seen} hearts came out.");
        Assert.True(lowest > -0.05f, $"A heart came down {-lowest:F2} m under the burst.");
    }

    private sealed class Played : IDisposable
    {
        private readonly TestHost test = new(new HostOptions { Catalog = GameContent.CreateCatalog() });

        public Played(ParticleEffectType key, float timeScale = 1f)
        {
            Effect = Spawn(test, key);
            Time.Scale = timeScale;
            Effect.Play();
        }

        public ParticleEffect Effect { get; }

        public ParticleSystem Layer(string name) =>
            Effect.FindAllInChildren<ParticleSystem>().Single(system => system.SceneObject.Name == name);

        /// <summary>Each particle of a layer: half the size it is drawn at, at its age, and where it is from the effect.</summary>
        public (float Radius, Vector3 From)[] Placed(ParticleSystem layer)
        {
            Curve size = layer.SceneObject.Require<ParticleRenderer>().SizeOverLife!;
            Vector3 origin = Effect.Transform.Position;
            return [.. layer.Particles.ToArray().Select(particle =>
                (particle.Size * size.Evaluate(particle.Age) / 2f, particle.Position - origin))];
        }

        public void Run(int frames, Action<int>? each = null)
        {
            for (int frame = 0; frame < frames; frame++)
            {
                test.Host.Step(1f / 60);
                each?.Invoke(frame);
            }
        }

        public void Dispose() => test.Dispose();
    }

    [Fact]
    public void Bursts_of_one_word_in_the_same_colours_share_one_picture()
    {
        using var test = new TestHost();
        Texture? Art(string word, Color letters) => EffectArt.Shout(word, letters, Color.Red).Material?.Texture;

        Assert.Same(Art("+1", Color.White), Art("+1", Color.White));
        Assert.NotSame(Art("+1", Color.White), Art("+1", Color.Blue));
        Assert.NotSame(Art("+1", Color.White), Art("POW!", Color.White));
    }

    private static ParticleEffect Spawn(TestHost test, ParticleEffectType key)
    {
        ParticleEffect effect = test.Catalog.Library<ParticleEffectPrefabAssetLibrary>().Asset(key).Instantiate().Add<ParticleEffect>();
        effect.Init(key);
        return effect;
    }
}
