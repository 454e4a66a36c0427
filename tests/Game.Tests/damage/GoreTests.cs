/*
 * Tests the bursting of characters: when a body bursts, what becomes of its pieces and their
 * assets, how time slows and recovers, and how splats and drops are placed and coloured. Most
 * tests stand an avatar or call a splat or particle service directly, let game time pass, and then
 * read the scene, the pools or the painted materials. The colour tests go through the figures and
 * gather faults in a list, so that one run names each offender; Judged holds the rule that two of
 * them share. Pooled effects have to be handed back between looks, because the helpers expect a
 * single one in use.
 */
using Quorvix.Pelmora.Content;

namespace Quorvix.Pelmora.Tests;

public sealed class GoreTests : DamageFixture
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so this set-up runs before every one of them,
    /// on top of the fixture's own.
    /// </summary>
    public GoreTests()
    {
        HitFeedback.Build();
        SplatLocator.Service!.SetSplatScreenAvailable(true);
    }

    /// <summary>
    /// Searches the scene again at each read, so two reads in one test can give different counts as
    /// pieces come and go.
    /// </summary>
    private static List<GoreEntityBase> Pieces => SceneLoader.FindAll<GoreEntityBase>();

    private static WorldSpaceSplatService Splat => (WorldSpaceSplatService)SplatLocator.Service!;

    /// <summary>
    /// The first row is the only one that meets both conditions. The second has gore active but a
    /// hit of 10, which does not kill; the third has a deadly 500 with gore switched off.
    /// </summary>
    [Theory]
    [InlineData(true, 500f, true)]
    [InlineData(true, 10f, false)]
    [InlineData(false, 500f, false)]
    public void Only_a_fatal_hit_in_a_running_match_bursts_a_body(bool isActive, float damage, bool bursts)
    {
        var avatar = Stand();
        avatar.SetGoreActive(isActive);

        float hitAt = Time.Elapsed;
        Hit(avatar, ParticleGroupType.Chest, damage);
        Game.Run(2f);

        Assert.Equal(bursts, avatar.HasExploded);
        // The fall's watch, when it comes late, counts its look at the candy from the burst: a quarter second after the
        // blow, however long after that it is asked.
        float? burstAt = avatar.Require<BurstTime>().At;
        // A hit at 2.0 seconds must give a burst time between 2.15 and 2.35. Without a burst the
        // time must still be null, which also catches a burst that was timed but not carried out.
        Assert.True(bursts ? Math.Abs(burstAt!.Value - hitAt - 0.25f) < 0.1f : burstAt is null, $"Burst at {burstAt}, hit at {hitAt}.");
        Assert.Equal(bursts, Pieces.Count > 0);
        Assert.Equal(bursts, Splat.MeshRenderer.IsActiveAndEnabled);
    }

    [Theory]
    [InlineData(GoreEntityType.Bone)]
    [InlineData(GoreEntityType.Meatybone)]
    public void A_bone_set_down_on_its_end_topples_over(GoreEntityType kind)
    {
        var piece = Game.Catalog.Library<GorePrefabLibrary>().Asset(kind).Instantiate();
        // Turning by 82 degrees about Z leaves the piece's Right axis 8 degrees from upright, so
        // it starts almost on end but not in perfect balance.
        piece.Transform.SetPose(Vector3.Up * 0.6f, Quaternion.Euler(0f, 0f, 82f));
        Game.Run(4f);
        // Flat is 90 degrees here, and the range of 50 to 130 allows 40 degrees either way, so it
        // does not matter which end comes to rest higher.
        float tilt = Vector3.Angle(piece.Transform.Right, Vector3.Up);
        Assert.True(tilt is > 50f and < 130f, $"{kind} rests {tilt:F0} degrees from upright at {piece.Transform.Position}.");
    }

    [Theory]
    [InlineData(GoreType.Organs)]
    [InlineData(GoreType.Bones)]
    public void A_body_bursts_once_and_its_pieces_and_their_assets_go_with_it(GoreType type)
    {
        var avatar = Stand();

        avatar.ForceExplode(Vector3.Up * 0.1f, Vector3.Up, type, burnt: true);
        // The second call must add nothing. Had it burst the body again, the count below would
        // exceed the Quantity of a single gore set.
        avatar.ForceExplode(Vector3.Up, Vector3.Up, type, burnt: false);
        Game.Run(4f);

        Assert.Equal(Game.Catalog.Library<GoreDataLibrary>().Asset(type).Quantity, Pieces.Count);
        // A soft piece is measured at its Softbody's transform, and any other piece at its own.
        // Both must have come down to within 0.6 of the ground's height without sinking below
        // zero.
        Assert.All(Pieces, piece => Assert.InRange(((piece as SoftbodyGoreEntity)?.Softbody ?? (Component)piece).Transform.Position.Y, 0f, 0.6f));
        // The pieces belong to the avatar's lifetime: destroying it must remove them within three
        // frames and bring the asset reference counts back to zero.
        avatar.SceneObject.Destroy();
        Game.Step(3);
        Assert.Empty(Pieces);
        AssertNothingIsHeld();
    }

    [Fact]
    public void A_character_destroyed_during_its_set_up_holds_nothing()
    {
        // Destroys a fresh character after one, two and up to five frames, so the set-up is
        // interrupted at different stages. References taken at any of them must be given back.
        for (var frames = 1; frames < 6; frames++)
        {
            var character = Prefab().Instantiate();
            Game.Step(frames);
            character.Destroy();
        }

        Game.Step(10);
        AssertNothingIsHeld();
    }

    [Fact]
    public void A_set_up_that_fails_is_logged()
    {
        // The logged exception is asserted inside StandUnready, which leaves only the readiness
        // flag to check here.
        var avatar = StandUnready();

        Assert.False(avatar.GoreIsReady());
    }

    [Theory]
    [InlineData("burst")]
    [InlineData("failed burst")]
    [InlineData("victim destroyed")]
    [InlineData("scene unloaded")]
    public void The_slow_motion_of_a_killing_blow_always_ends(string ending)
    {
        var avatar = ending == "failed burst" ? StandUnready() : Stand();
        avatar.SetGoreActive(true);
        Hit(avatar, ParticleGroupType.Chest, damage: 500f);
        Game.Run(0.3f);
        // Slow motion has to be under way before the ending is applied; otherwise a time scale of
        // 1 at the end would prove nothing.
        Assert.InRange(Time.Scale, 0.01f, 0.5f);

        if (ending == "victim destroyed")
            avatar.SceneObject.Destroy();
        // Destroying the controller's object takes away the very thing that runs the slow motion,
        // so the scale must be restored as it goes.
        if (ending == "scene unloaded")
            SceneLoader.FindFirst<SlowmotionController>()!.SceneObject.Destroy();
        Game.Run(2f);

        Assert.Equal(1f, Time.Scale);
        // StandUnready has already taken the error of the failed set-up. The one expected here
        // comes from the burst that then cannot happen; the other endings must log none.
        Assert.Equal(ending == "failed burst" ? 1 : 0, Game.TakeErrors().Count);
    }

    [Fact]
    public void A_screen_splat_that_is_cut_short_gives_its_camera_back()
    {
        // No game time passes between the two splats and the teardown, so both are cut short and
        // the camera must be switched off for the pair.
        Splat.SplatScreen(Materials.Toy);
        Splat.SplatScreen(Materials.Toy);
        Assert.True(Splat.CameraReference.IsActiveAndEnabled);

        Splat.Teardown();

        Assert.False(Splat.CameraReference.IsActiveAndEnabled);
    }

    [Fact]
    public void The_oldest_ground_splats_make_room_and_are_used_again()
    {
        var decals = (DecalSplatService)DecalSplatLocator.Service!;
        decals.InitIntro(Materials.Toy);

        // Splat number i lies at X = i, so a decal's position later tells which call placed it.
        for (var i = 0; i < 100; i++)
        {
            decals.FetchAndTurnOnRegularSplat(Vector3.Right * i, isPlayer: true);
            Game.Run(0.25f);
        }

        // Distinct catches a decal that was used again but is still listed at its old place too.
        Assert.Equal(decals.MaxDecalAmountInLevel, decals.ActiveDecals.Distinct().Count());
        // The list runs from oldest to newest. With a limit of 30, for example, splats 70 to 99
        // would remain and the first would lie at X = 70.
        Assert.Equal(100f - decals.MaxDecalAmountInLevel, decals.ActiveDecals[0].Transform.Position.X);
        // A decal that is used again must be back at full opacity, with nothing left of any
        // fading.
        Assert.All(decals.ActiveDecals, decal => Assert.Equal(1f, decal.Require<DecalProjector>().Opacity));
        // Counts the objects under the service as well as the list, so that retired decals cannot
        // pile up; five beyond the limit are allowed.
        Assert.InRange(decals.Transform.ChildCount, 0, decals.MaxDecalAmountInLevel + 5);
    }

    // A splat on a cliff's rim ran down the face below it as streaks three times its length.
    [Fact]
    public void A_ground_splat_lies_whole_on_a_ramp_and_leaves_a_cliff_face_bare()
    {
        var decals = (DecalSplatService)DecalSplatLocator.Service!;
        decals.InitIntro(Materials.Toy);
        // The first tilt is the ramp and the second the cliff. They stand ten units apart in X,
        // and the sort by Bounds.Min.X below keeps the results in this order.
        float[] tilts = [35f, 70f];
        for (var i = 0; i < tilts.Length; i++)
        {
            float radians = float.DegreesToRadians(tilts[i]);
            var face = new Mesh("Face");
            // The quad's second vector climbs with the tilt: at 35 degrees it rises about 0.57 for
            // 0.82 forward, at 70 degrees about 0.94 for 0.34.
            face.AddQuad(Vector3.Zero, Vector3.Right * 0.5f, new Vector3(0f, MathF.Sin(radians), MathF.Cos(radians)) * 0.3f, Color.White);
            new SceneObject("Rock") { Transform = { Position = Vector3.Right * (i * 10f) } }.AddModel(face).ReceivesDecals = true;
            decals.FetchAndTurnOnRegularSplat(Vector3.Right * (i * 10f), isPlayer: true);
        }

        var list = new DrawList();
        RenderWorld.Current.Collect(
            LayerMask.All, CameraView.Perspective(new Vector3(5f, 3f, -12f), Quaternion.Identity, 60f, 1f, 0.3f, 100f), list);
        // Takes the highest corner alpha of each decal mesh. The expected pair needs both meshes
        // in the list: the ramp's reaching full strength, the cliff's with every corner at zero.
        float[] strengths = [.. list.Items.ToArray().Where(item => item.Mesh.Name == "Decal").OrderBy(item => item.Bounds.Min.X)
            .Select(item => item.Mesh.Vertices.ToArray().Max(corner => corner.Color.A))];

        Assert.Equal([1f, 0f], strengths);
    }

    // A pale jelly's pool lay on the path as a lavender-grey stain. Its colours are deepened to a candy's, whether the pool
    // takes them from the side's body or from a splash's own jelly; a dark or already colourful jelly's are the jelly's own.
    [Fact]
    public void A_pale_jellys_ground_splats_are_candy_coloured_and_a_dark_or_bright_ones_keep_its_own()
    {
        var decals = (DecalSplatService)DecalSplatLocator.Service!;
        var faults = new List<string>();
        int pale = 0, kept = 0;
        foreach (Character character in Figures.Keys)
        {
            Figure figure = Figures.Of(character);
            Material jelly = Materials.Jelly($"{character}", Color.Rgb(figure.Light), Color.Rgb(figure.Dark));
            decals.InitIntro(jelly);
            decals.FetchAndTurnOnRegularSplat(Vector3.Zero, isPlayer: true);
            // Setting the side's material to the toy's first means that the second splat can get
            // the jelly's colours only through colorOverride.
            decals.InitIntro(Materials.Toy);
            decals.FetchAndTurnOnRegularSplat(Vector3.Zero, isPlayer: false, colorOverride: jelly);
            // Decals of earlier characters may still be listed, so only the last two are read: one
            // coloured by InitIntro, the other by the override.
            Material[] painted = [.. decals.ActiveDecals.TakeLast(2).Select(decal => decal.Require<DecalProjector>().Material!)];

            foreach ((string name, uint own) in new[] { ("_Color_Light", figure.Light), ("_Color_Dark", figure.Dark) })
            {
                Color jellys = Color.Rgb(own);
                foreach (Color shown in painted.Select(material => material.GetColor(name)))
                {
                    // Each figure is judged four times, with two colours on two decals. The counts
                    // are of judgements, not of characters.
                    var (isPale, isKept, fault) = Judged(jellys, shown);
                    (pale, kept) = (pale + (isPale ? 1 : 0), kept + (isKept ? 1 : 0));
                    if (fault is not null)
                        faults.Add($"{(isPale ? "pale " : "")}{character} {name} {fault}");
                }
            }
        }

        // Guards against an empty pass: if no figure's colour fell into one of the two groups,
        // half of the rule would go untested.
        Assert.True(pale > 0 && kept > 0, $"{pale} pale and {kept} dark or bright colours to try.");
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // The liquorice wolf's pools lay on the path as tar. The middle of every jelly's pool, as the splat shader mixes it from
    // the colours that the pool is given, is as bright and as coloured as a candy.
    [Fact]
    public void Every_jellys_pool_is_a_bright_candy_colour_and_never_tar_or_grey()
    {
        var decals = (DecalSplatService)DecalSplatLocator.Service!;
        var faults = new List<string>();
        foreach (Character character in Figures.Keys)
        {
            Figure figure = Figures.Of(character);
            decals.InitIntro(Materials.Jelly($"{character}", Color.Rgb(figure.Light), Color.Rgb(figure.Dark)));
            decals.FetchAndTurnOnRegularSplat(Vector3.Zero, isPlayer: true);
            Material painted = decals.ActiveDecals[^1].Require<DecalProjector>().Material!;
            // The mix lies 62 percent of the way from dark to light: a channel of 0.2 in the dark
            // colour and 0.8 in the light one gives 0.572.
            Color middle = Color.Lerp(painted.GetColor("_Color_Dark"), painted.GetColor("_Color_Light"), 0.62f);
            // Both limits are needed. A mid grey of 0.5 could be bright enough but has a chroma of
            // 0, and a deep red has chroma but may be too dark.
            if (middle.Luminance < 0.38f || Chroma(middle) < 0.22f)
                faults.Add($"{character} {middle.ToHex()}: luminance {middle.Luminance:0.00}, chroma {Chroma(middle):0.00}");
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // A pale jelly's drops flew in its own lavender-grey while the pools they landed as were violet. The burst's spray and a
    // hit's splash wear the jelly's colours as its pools do; a dark or already colourful jelly's drops wear its own material.
    [Fact]
    public void A_pale_jellys_flying_drops_are_candy_coloured_as_its_pools_and_a_dark_or_bright_ones_keep_its_own()
    {
        var particles = (ParticleService)ParticleLocator.Service!;
        var faults = new List<string>();
        int pale = 0, kept = 0;
        Character? paleOne = null, keptOne = null;

        // Reads the materials before handing the effect back, since a pooled effect may be dressed
        // anew afterwards. The return also keeps Single true for the next call of the same type.
        Material[] Worn(ParticleEffectType type)
        {
            var effect = Assert.Single(particles.Pool!.GetUsedList(type));
            Material[] worn =
                [.. effect.FindAllInChildren<Renderer>(includeInactive: true).Select(renderer => renderer.Material!)];
            particles.ReturnParticleEffect(effect);
            return worn;
        }

        // Sorts a whole jelly by its two colours on every worn material. One pale colour makes it
        // pale, but it counts as kept only if all are kept: three renderers give six judgements,
        // and all six must agree. Such a jelly must be worn as the same material, because a copy
        // with equal colours is also a fault.
        void Judge(string what, Material jelly, Material[] worn)
        {
            bool isPale = false;
            int keptColours = 0;
            foreach (ShaderProperty name in new[] { SoftbodyVisuals.JellyLight, SoftbodyVisuals.JellyDark })
            {
                Color own = jelly.GetColor(name);
                foreach (Color shown in worn.Select(material => material.GetColor(name)))
                {
                    var (paleColour, keptColour, fault) = Judged(own, shown);
                    (isPale, keptColours) = (isPale || paleColour, keptColours + (keptColour ? 1 : 0));
                    if (fault is not null)
                        faults.Add($"{(paleColour ? "pale " : "")}{what} {fault}");
                }
            }

            pale += isPale ? 1 : 0;
            kept += keptColours == 2 * worn.Length ? 1 : 0;
            if (keptColours == 2 * worn.Length && Array.Exists(worn, material => material != jelly))
                faults.Add($"{what}: a jelly whose colours stay wears a copy of its material");
        }

        foreach (Character character in Figures.Keys)
        {
            Figure figure = Figures.Of(character);
            Material jelly = Materials.Jelly($"{character}", Color.Rgb(figure.Light), Color.Rgb(figure.Dark));
            Game.Finish(GoreLocator.Service.PlayEffects(Vector3.Up, isPlayer: false, jelly, GameLayers.Default));
            (int paleBefore, int keptBefore) = (pale, kept);
            Judge($"burst of {character}", jelly, Worn(ParticleEffectType.JellyExplosion));
            if (pale > paleBefore)
                paleOne ??= character;
            else if (kept > keptBefore)
                keptOne ??= character;
        }

        Assert.True(
            pale > 0 && kept > 0 && paleOne is not null && keptOne is not null,
            $"{pale} pale and {kept} dark or bright jellies to try.");
        // The splash of a hit needs a standing avatar, so it is tried on one character of each
        // group rather than on them all.
        foreach (Character character in new[] { paleOne!.Value, keptOne!.Value })
        {
            var avatar = Stand(Vector3.Right * 3f, character);
            // The contact is made by hand and the effect is asked for directly, so no simulated
            // blow can add a second splash and upset the Single in Worn.
            var touch = new SoftbodyCollisionData(
                avatar.SoftbodyEntity.Softbody.Solver!.IdentityHash(),
                new SolverContact(0, null, default, Vector3.Left, 0f),
                null!);
            avatar.FindInChildren<SoftbodyEffectsHandler>()!
                .PlayParticleEffect(ParticleEffectType.JellySplatBlunt, touch, Vector3.Left);
            // Compares with the material that the avatar's visuals give, not with one built from
            // the figure, since a kept jelly is checked by identity.
            Judge($"hit on {character}", avatar.SoftbodyEntity.Visuals.GetMaterial()!, Worn(ParticleEffectType.JellySplatBlunt));
            avatar.SceneObject.Destroy();
            Game.Step(2);
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // A pale jelly's colour must come out candy, more saturated in the same hue, and a dark or already colourful jelly's as
    // its own; a colour between the two may go either way. The fault, if any, reads as the colour and what it became.
    private static (bool Pale, bool Kept, string? Fault) Judged(Color own, Color shown)
    {
        string change = $"{own.ToHex()} -> {shown.ToHex()}";
        // A pale colour of (0.9, 0.8, 0.9) has a saturation of about 0.11, so what is shown must
        // reach about 0.21 with its hue no more than 12 degrees away.
        if (own.Luminance > 0.7f && Chroma(own) < 0.3f)
            return (true, false, Saturation(shown) < Saturation(own) + 0.1f || HueGap(shown, own) > 12f ? change : null);
        // Kept colours are compared by their distance over all three channels, where 0.01 leaves
        // room for rounding only.
        if (own.Luminance < 0.5f || Chroma(own) > 0.7f)
            return (false, true, Vector3.Distance(shown.ToVector3(), own.ToVector3()) > 0.01f ? change : null);
        // A colour between the groups adds to neither count and yields no fault.
        return (false, false, null);
    }

    /// <summary>
    /// The gap between the strongest and the weakest channel: (0.9, 0.8, 0.7) gives 0.2, and any
    /// grey gives 0.
    /// </summary>
    private static float Chroma(Color c) => MathF.Max(c.R, MathF.Max(c.G, c.B)) - MathF.Min(c.R, MathF.Min(c.G, c.B));

    /// <summary>
    /// Chroma as a share of the strongest channel, so 0.2 out of 0.9 is about 0.22. The floor of
    /// 0.001 keeps black from dividing by zero and gives it 0.
    /// </summary>
    private static float Saturation(Color c) => Chroma(c) / MathF.Max(MathF.Max(c.R, MathF.Max(c.G, c.B)), 1e-3f);

    // Degrees round the colour wheel between two hues.
    private static float HueGap(Color a, Color b)
    {
        // Pure red comes out at 0, green at 120 and blue at -120 degrees. A grey has no hue, and
        // Atan2 of two zeros gives it 0, the same as red.
        static float Hue(Color c) => MathF.Atan2(MathF.Sqrt(3f) * (c.G - c.B), (2f * c.R) - c.G - c.B) * 180f / MathF.PI;
        float gap = MathF.Abs(Hue(a) - Hue(b)) % 360f;
        // Takes the shorter way round: hues of 170 and -170 differ by 340 as numbers but only by
        // 20 on the wheel.
        return MathF.Min(gap, 360f - gap);
    }

    // A bird's droppings and an ice cream's splash were nobody's, and were painted on the ground in the opponent's jelly.
    [Fact]
    public void Only_drops_that_a_character_owns_splat_the_ground_and_a_pooled_splash_forgets_its_owner()
    {
        var decals = (DecalSplatService)DecalSplatLocator.Service!;
        decals.InitIntro(Materials.Toy);
        var ground = new SceneObject("Ground");
        ground.AddModel(Shapes.Box(4f, 0.2f, 4f)).ReceivesDecals = true;
        var hit = new RayHit(ground.Add(new BoxCollider { Size = new Vector3(4f, 0.2f, 4f) }), Vector3.Zero, Vector3.Up, 0f);

        // Plays one splash, reports a ground hit straight to its tracker and returns it to the
        // pool. With ofPlayer left null, SetInfo is not called, so the tracker has only what the
        // pool left in it.
        IParticleEffect Splash(ParticleEffectType key, bool? ofPlayer = null)
        {
            var effect = Game.Finish(ParticleLocator.Service!.PlayAtPositionAsync(key, Vector3.Up, Quaternion.Identity))!;
            var tracker = effect.GetSceneObject().FindInChildren<ParticleDecalCollisionTracker>()!;
            if (ofPlayer is { } side)
                tracker.SetInfo(side);
            tracker.OnParticlesCollided(ground, [hit]);
            ParticleLocator.Service.ReturnParticleEffect(effect);
            return effect;
        }

        Splash(ParticleEffectType.GuanoDestroyed);
        Assert.Empty(decals.ActiveDecals);

        var jelly = Splash(ParticleEffectType.JellySplatBlunt, ofPlayer: true);
        Assert.Single(decals.ActiveDecals);

        // Same proves that the pool handed out the very splash that had an owner a moment ago. The
        // decal count staying at one then shows that the owner was cleared.
        Assert.Same(jelly, Splash(ParticleEffectType.JellySplatBlunt));
        Assert.Single(decals.ActiveDecals);
    }

    // A hazard's burst gives no material, and its pooled spray came out in the jelly of the last character that burst.
    [Fact]
    public void A_burst_without_a_material_sprays_its_own_colour_on_its_own_layer_rather_than_the_last_victims()
    {
        var victim = Materials.Toy.Copy("Victim");
        var particles = (ParticleService)ParticleLocator.Service!;
        (Material?[] Materials, int Layer) Sprayed(Material? material)
        {
            // Plays a burst, notes its materials and layer while it is still in use, then returns
            // it so that the next call can draw from the pool again.
            Game.Finish(GoreLocator.Service.PlayEffects(Vector3.Up, isPlayer: true, material, GameLayers.UI3D));
            var spray = Assert.Single(particles.Pool!.GetUsedList(ParticleEffectType.JellyExplosion));
            var seen = (spray.FindAllInChildren<Renderer>(includeInactive: true).Select(renderer => renderer.Material).ToArray(), spray.SceneObject.Layer);
            particles.ReturnParticleEffect(spray);
            return seen;
        }

        // The order matters: this first burst records the spray's own look before any victim has
        // dressed it, and the third is compared with it after the victim's.
        var own = Sprayed(null);
        Assert.DoesNotContain(victim, own.Materials);
        Assert.NotEqual(GameLayers.UI3D, own.Layer);
        var dressed = Sprayed(victim);
        Assert.Equal((true, GameLayers.UI3D), (dressed.Materials.Contains(victim), dressed.Layer));
        var again = Sprayed(null);
        Assert.Equal(own.Materials, again.Materials);
        Assert.Equal(own.Layer, again.Layer);
    }

    [Fact]
    public void A_pool_keeps_ten_spare_pieces_and_one_that_cannot_be_made_fails_only_its_prewarm()
    {
        var pool = new GorePool();
        Game.Finish(pool.Prewarm(GoreEntityType.Bone, 12));
        Game.Step(2);
        // Twelve were made, so the two beyond the limit of ten must be gone two frames later.
        Assert.Equal(10, pool.Parent.ChildCount);

        var broken = new GorePool();
        AssetLibraryLocator.Set(new UnloadableLibraries());
        // Creating the pool must swallow the failure and leave only an Info entry naming the kind.
        // Prewarm then finds no pool for that kind and throws to its own caller, with no error
        // logged.
        Game.Finish(broken.CreatePoolAsync(GoreEntityType.Heart));
        Assert.Contains(Game.Entries, entry => entry.Level == LogLevel.Info && entry.Message.Contains("Heart"));
        Assert.Throws<KeyNotFoundException>(() => Game.Finish(broken.Prewarm(GoreEntityType.Heart, 1)));
        Assert.Empty(Game.TakeErrors());
    }

    /// <summary>
    /// Checks the reference count of every gore set and every piece kind, so a single load without
    /// its release fails the test and the message shows the offending key.
    /// </summary>
    private static void AssertNothingIsHeld()
    {
        var libraries = AssetLibraryLocator.Service;
        Assert.All(EnumKeys.All<GoreType>(), type => Assert.Equal(0, libraries.Get<GoreDataLibrary>().RefCount(type)));
        Assert.All(EnumKeys.All<GoreEntityType>(), kind => Assert.Equal(0, libraries.Get<GorePrefabLibrary>().RefCount(kind)));
    }

    /// <summary>A character whose gore set wants more pieces than it has kinds for.</summary>
    private Avatar StandUnready()
    {
        // Emptied before Stand, because the avatar's set-up reads the set while it is being stood
        // up.
        Game.Catalog.Library<GoreDataLibrary>().Asset(GoreType.Organs).Multis = [];
        var avatar = Stand();
        // Takes the logged error here and insists that it is the only one, so a test that goes on
        // can count its own errors.
        Assert.IsType<GoreException>(Assert.Single(Game.TakeErrors()).Exception);
        return avatar;
    }

    /// <summary>Libraries whose catalogue never loaded.</summary>
    private sealed class UnloadableLibraries : IAssetLibraryService
    {
        public bool IsInitialized => false;

        public Task InitializeAsync() => Task.CompletedTask;

        /// <summary>
        /// The direct getter gives null, while GetAsync returns a task that has already failed, so
        /// its exception appears when the task is awaited and not at the call.
        /// </summary>
        public T Get<T>()
            where T : class => null!;

        public Task<T> GetAsync<T>()
            where T : class => Task.FromException<T>(new AssetManagementException("The catalogue could not be loaded."));

        public void Teardown()
        {
        }
    }
}
