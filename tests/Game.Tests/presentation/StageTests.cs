/*
 * Puts the 3D stage through its contexts, spawns, explosions and teardowns, and checks what then
 * stands in the scene. xUnit builds the class anew for each case, so no stage or character carries
 * over from one to the next. Most tests set a context, start a spawn on that context's own object,
 * let game time pass with Game.Step, Run, RunUntil or Finish, and then search the scene for
 * avatars, pieces or particles. A spawn task that is held instead of finished at once lets a test
 * act while the loading still runs. CountingSpawner tallies the templates that are out, so that a
 * missing release shows as a number.
 */
using Quorvix.Pelmora.Content;

namespace Quorvix.Pelmora.Tests.Presentation;

public sealed class StageTests : JellyFixture
{
    private readonly UI3DService stage;

    public StageTests() => stage = new Template("Stage", () => MenuStage.Build().SceneObject).Instantiate<UI3DService>();

    /// <summary>
    /// Searches the scene again at each read, so a count taken after a step leaves out what was
    /// destroyed in between.
    /// </summary>
    private static List<Avatar> Characters => SceneLoader.FindAll<Avatar>();

    [Fact]
    public void Every_context_can_be_set_and_torn_down_and_one_without_staging_hides_the_stage()
    {
        foreach (Context context in Enum.GetValues<Context>())
        {
            stage.SetContext(context);
            // One frame between setting and clearing lets the context run before it is torn down.
            Game.Step();
            stage.ClearCurrentContext();
        }

        stage.SetContext(Context.Gameplay);
        Assert.Equal(19, stage.Data.Count);
        Assert.Equal((Context.Gameplay, false), (stage.CurrentContext, stage.Stage.LightSource.ActiveSelf));
    }

    [Fact]
    public void A_shared_spawner_never_answers_another_kinds_object_and_loads_a_zero_key()
    {
        var shared = new SceneObjectSpawner(new SceneObject("Parent").Transform);
        // Both spawners put their objects into the same shared spawner, but each has a tally of
        // its own.
        CountingSpawner coins = new(shared, "Coins"), hats = new(shared, "Hats");

        SceneObject first = Game.Finish(coins.SpawnAsync(CurrencyType.Coin));
        // The key already stands, so the same object comes back and no second one is made.
        Assert.Same(first, Game.Finish(coins.SpawnAsync(CurrencyType.Coin)));
        Game.Finish(hats.SpawnAsync(CurrencyType.Gem));
        // The hat has taken the shared place by now. Coins must make its object anew and not
        // answer with the hat, which the name, taken from the template, tells apart.
        Assert.Equal("Coins", Game.Finish(coins.SpawnAsync(CurrencyType.Coin)).Name);
        Assert.Single(shared.Items);

        // Only hats is torn down, while the object that stands came from coins. Both tallies must
        // still be back at zero a frame later.
        hats.Teardown();
        Game.Step();
        Assert.Equal((0, 0), (coins.Held, hats.Held));
    }

    [Fact]
    public void A_spawn_that_is_cancelled_while_it_loads_makes_nothing_and_gives_its_template_back()
    {
        var objects = new SceneObjectSpawner(new SceneObject("Parent").Transform);
        var spawner = new CountingSpawner(objects, "Coins");
        using var cancel = new CancellationTokenSource();
        // Take hands out its template no sooner than the next frame, so a cancel straight after
        // this call meets the spawn while it loads.
        Task spawn = spawner.SpawnAsync(CurrencyType.Gem, cancel.Token);
        cancel.Cancel();
        Game.Step(3);

        Assert.Equal((true, 0, 0), (spawn.IsCanceled, spawner.Held, objects.Items.Count));
    }

    /// <summary>
    /// The number is how many avatars stand at the end. A newer character replaces the loading one,
    /// an empty blueprint or a teardown leaves none, and setting the same context again lets the
    /// load go on, so its character still arrives.
    /// </summary>
    [Theory]
    [InlineData("newer", 1)]
    [InlineData("empty", 0)]
    [InlineData("teardown", 0)]
    [InlineData("set again", 1)]
    public void A_loading_character_gives_way_to_whatever_comes_after_it(string next, int standing)
    {
        stage.SetContext(Context.Hub);
        Task first = stage.HubContext.Spawn(Bunny());
        if (next == "teardown")
            stage.Clear();
        else if (next == "set again")
            stage.SetContext(Context.Hub);
        else
            Game.Finish(stage.HubContext.Spawn(next == "newer" ? Bunny() : AvatarBlueprint.Shortcuts.GetNoneBlueprint()));
        // The overtaken spawn has to end as well; only after that can a character that arrives too
        // late be seen in the count.
        Game.Finish(first);
        Game.Step();
        Assert.Equal(standing, Characters.Count);

        stage.Clear();
        Game.Run(2f);
        // A count of zero shows that each load of the prefab was released, also that of a
        // character which never came to stand.
        Assert.Equal(0, AssetLibraryLocator.Service.Require<CharacterPrefabLibrary>().Get(Character.Bunny)!.RefCount);
    }

    [Fact]
    public void A_loser_is_limp_while_a_character_spawned_at_the_same_time_stands()
    {
        stage.SetContext(Context.Defeat);
        Game.Finish(Task.WhenAll(stage.DefeatContext.Spawn(Bunny(), ChestMainType.None), stage.VsContext.Spawn(1, Bunny())));

        // Sorting by X makes the result independent of the order of the search. The loser stands
        // at the lower X and is the one expected to be free.
        Assert.Equal([true, false], Characters.OrderBy(avatar => avatar.Transform.Position.X).Select(avatar => avatar.IsFree()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_defeats_explosion_ends_also_when_the_stage_is_torn_down_under_it(bool tearDown)
    {
        stage.SetContext(Context.Defeat);
        Game.Finish(stage.DefeatContext.Spawn(Bunny(), ChestMainType.None));
        // Taken before the teardown, after which there may be no character left to ask.
        Avatar loser = Characters[0];
        Task explosion = stage.DefeatContext.Explode();
        if (tearDown)
            stage.Clear();

        // The limit turns an explosion that waits for a destroyed character into a failure instead
        // of an endless wait. After a teardown only this ending counts; otherwise the loser must
        // also have been triggered.
        Game.Finish(explosion, limitSeconds: 2f);
        Assert.True(tearDown || loser.HasTriggeredExplode);
    }

    [Fact]
    public void The_defeats_pieces_climb_no_higher_than_under_the_heading()
    {
        stage.SetContext(Context.Defeat);
        Game.Finish(stage.DefeatContext.Spawn(Bunny(), ChestMainType.None));
        Game.Finish(stage.DefeatContext.Explode(), limitSeconds: 6f);
        // Waits for the first piece, as the end of Explode alone does not promise that one is in
        // the scene.
        Game.RunUntil(() => SceneLoader.FindAll<GoreEntityBase>().Count > 0);

        var highest = 0f;
        for (var frame = 0; frame < 120; frame++)
        {
            Game.Step();
            // The pieces are looked up in each frame, so those that appear later are measured too.
            foreach (var piece in SceneLoader.FindAll<GoreEntityBase>())
                highest = MathF.Max(highest, HeightOf(piece));
        }

        // The lower bound keeps the test from passing when the pieces hardly leave the ground.
        Assert.InRange(highest, 0.3f, 1.5f);
    }

    // What rolled off the cake ran on over the unseen floor and came to rest past the plate: cut by the picture's edge, or
    // lying in the air beside the result's panels. Each burst here throws its pieces another way.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_defeats_pieces_come_to_rest_on_the_cakes_plate(int burst)
    {
        // Each read draws one number, so the three cases skip 13, 26 and 39 draws and the burst
        // starts at another place in the sequence.
        for (int i = 0; i < burst * 13; i++)
            _ = Chance.Value;

        // The yard's floor is level with the cake's top; the stage brings its own.
        SceneLoader.FindAll<CustomBounds>().ForEach(yard => yard.SceneObject.Destroy());
        stage.SetContext(Context.Defeat);
        Game.Finish(stage.DefeatContext.Spawn(Bunny(), ChestMainType.None));
        Game.Finish(stage.DefeatContext.Explode(), limitSeconds: 6f);
        Game.RunUntil(() => SceneLoader.FindAll<GoreEntityBase>().Count > 0);
        Game.Run(5f);

        Bounds cake = stage.Stage.StageOne.Transform.FindDescendant("Cake")!.SceneObject.Require<MeshRenderer>().Bounds;
        // Measures flat distance from the cake's centre, leaving height out: a piece 0.3 m along X
        // and 0.4 m along Z is 0.5 m out. Half the cake's width serves as the radius, and the
        // names are kept for the failure message.
        string[] off = [.. SceneLoader.FindAll<GoreEntityBase>()
            .Select(piece => (piece.SceneObject.Name, Out: (PlaceOf(piece) - cake.Center).XZ.Length()))
            .Where(piece => piece.Out > cake.Extents.X).Select(piece => $"{piece.Name} {piece.Out:F2} m out")];
        Assert.True(off.Length == 0, $"Past the plate's {cake.Extents.X:F2} m: {string.Join(", ", off)}");
    }

    /// <summary>
    /// A soft piece is placed by its centre of mass and a hard one by its rigidbody. Another kind
    /// of piece would read as the origin, so it needs a case of its own here.
    /// </summary>
    private static Vector3 PlaceOf(GoreEntityBase piece) => piece switch
    {
        SoftbodyGoreEntity soft => soft.SoftbodyEntity.GetSoftbodyComponent<SoftbodyCenterOfMass>()!.CenterOfMass,
        NonSoftbodyGoreEntity hard => hard.Rigidbody.Position,
        _ => Vector3.Zero,
    };

    private static float HeightOf(GoreEntityBase piece) => PlaceOf(piece).Y;

    [Fact]
    public void A_character_that_comes_to_the_podium_or_leaves_it_does_so_in_a_puff_and_an_empty_podium_stays_still()
    {
        stage.SetContext(Context.Hub);
        ParticleSystem puff = SceneLoader.FindAll<PlacePuff>().Single(place => place.SceneObject.Name == "Hub Character").Puff;
        // The second that runs first lets older particles die. The look comes one frame after the
        // spawn begins, before it is finished, so the particles seen belong to this change.
        bool Puffs(AvatarBlueprint next)
        {
            Game.Run(1f);
            Task spawn = stage.HubContext.Spawn(next);
            Game.Step();
            bool puffed = puff.Particles.Length > 0;
            Game.Finish(spawn);
            return puffed;
        }

        AvatarBlueprint none = AvatarBlueprint.Shortcuts.GetNoneBlueprint();
        // The calls run from left to right on one podium: a character arrives, is replaced,
        // leaves, and then nothing follows nothing.
        Assert.Equal([true, true, true, false], [Puffs(Bunny()), Puffs(Bunny()), Puffs(none), Puffs(none)]);
    }

    [Fact]
    public void The_cake_leaves_in_a_puff_that_stays_where_it_burst_and_a_hidden_cake_does_not_puff_again()
    {
        ParticleSystem puff = stage.Stage.PodiumPuff!.Puff;
        stage.SetContext(Context.Hub);
        Game.Run(1f);
        // Kept from before the change to Reward, so that the particles are measured against the
        // place where the cake burst.
        Vector3 cake = stage.Stage.Transform.Position;

        stage.Stage.SetState(StageState.Hide);
        Game.Step();
        Assert.NotEmpty(puff.Particles.ToArray());
        stage.SetContext(Context.Reward);
        Game.Step();
        Assert.All(puff.Particles.ToArray(), particle => Assert.True(Vector3.Distance(particle.Position, cake) < 4f));

        // The first burst has to die out, or its particles would be taken for a second one.
        Game.Run(1f);
        stage.Stage.SetState(StageState.Hide);
        Game.Step();
        Assert.Empty(puff.Particles.ToArray());
    }

    [Fact]
    public void A_podium_cleared_under_a_covering_screen_goes_without_a_puff_to_drift_after_it()
    {
        stage.SetContext(Context.Shop);
        Game.Finish(stage.ShopContext.Spawn(Bunny()));
        Game.Run(1f);
        // Collected before the clearing and checked in each of ten frames, so a puff that lasts
        // only a moment is caught too.
        ParticleSystem[] puffs = [.. SceneLoader.FindAll<PlacePuff>().Select(place => place.Puff)];

        stage.ClearCurrentContextUnseen();
        for (var frame = 0; frame < 10; frame++)
        {
            Game.Step();
            Assert.All(puffs, puff => Assert.Empty(puff.Particles.ToArray()));
        }

        Assert.Equal((0, false), (Characters.Count, stage.Stage.StageOne.ActiveSelf));
    }

    [Fact]
    public void A_tint_does_not_bring_a_cleared_backdrop_back()
    {
        var backdrop = new Template("Backdrop", () => Backdrops.Build().SceneObject).Instantiate<BackdropService>();
        Game.Finish(backdrop.SetWorldBackdropAsync(World.World12));
        Assert.Equal((Color.White, "backdrops/world12"), (backdrop.Image.Color, backdrop.Image.Sprite!.Name));

        Game.Finish(backdrop.ClearBackdrop(0.1f));
        backdrop.SetBackdropColor(Color.Red, 0.2f);
        Game.Run(0.5f);
        // The tint's red has arrived but the alpha of the clearing has stayed at zero: a tint
        // changes the colour and leaves the transparency alone.
        Assert.Equal(Color.Red.WithAlpha(0f), backdrop.Image.Color);
    }

    private static AvatarBlueprint Bunny() => AvatarBlueprint.Local.ForTutorial();

    /// <summary>
    /// The tally is an object of its own because the lambdas for the base constructor cannot use
    /// the instance that is being built. The key is ignored, so each currency yields a template
    /// with this spawner's name.
    /// </summary>
    private sealed class CountingSpawner(SceneObjectSpawner objects, string name, CountingSpawner.Tally tally)
        : ContextSceneObjectSpawner<CurrencyType>(objects, _ => () => tally.Take(name), _ => tally.GiveBack)
    {
        public CountingSpawner(SceneObjectSpawner objects, string name)
            : this(objects, name, new Tally())
        {
        }

        public int Held => tally.Held;

        public sealed class Tally
        {
            public int Held { get; private set; }

            public async Task<Template?> Take(string name)
            {
                // Counted before the first await, so a template that is still loading is already
                // held.
                Held++;
                await Wait.NextFrame();
                return new Template(name, _ => { });
            }

            /// <summary>
            /// The decrement takes effect at the call, while the task carries the count from before
            /// it: with one held, the result is 1 and Held becomes 0.
            /// </summary>
            public Task GiveBack() => Task.FromResult(Held--);
        }
    }
}
