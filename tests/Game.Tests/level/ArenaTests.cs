/*
 * Checks the real game content: each level key has an arena, and each arena of a played world is
 * fit for a fight. The arenas are instantiated one after another in the same host, measured with
 * physics queries and a triangle count, and destroyed before the next. Faults are gathered in a
 * list, so one run reports them all.
 */
using Quorvix.Pelmora.Content;

namespace Quorvix.Pelmora.Tests;

public sealed class ArenaTests : IDisposable
{
    private const int TriangleBudget = 60_000;

    private readonly TestHost game = new(new HostOptions { Catalog = GameContent.CreateCatalog() });

    public static TheoryData<World> Played => [.. EnumKeys.All<World>().Where(world => world != World.Hub)];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_key_has_an_arena_and_the_tutorials_comes_first()
    {
        var keys = game.Catalog.Library<LevelPrefabAssetLibrary>().Shared.Keys.Select(key => key.LevelType).ToList();

        Assert.Equal(Arenas.Tutorial, keys[0]);
        // Comparing the sorted lists catches a missing key as well as one that is listed twice.
        Assert.Equal(EnumKeys.All<LevelType>().Order(), keys.Order());
    }

    [Theory]
    [MemberData(nameof(Played))]
    public void Both_fighters_start_on_floor_with_room_and_ammunition_and_out_of_harm(World world)
    {
        var data = GameplayEnvironmentLocator.Service.GameplayWorldData = game.Catalog.Library<WorldDataLibrary>().Asset(world);
        // The heaviest backdrop is added to each arena's own count, so the budget holds whichever
        // backdrop is combined with it.
        int backdrop = data.Backdrops.Max(template => Triangles(template.Prototype));
        List<string> faults = [];
        foreach (var key in world == World.Tutorial ? [Arenas.Tutorial] : data.Levels)
        {
            var arena = game.Catalog.Library<LevelPrefabAssetLibrary>()
                .Asset(new LevelAssetKey(key)).Instantiate<LevelController>();
            // The arena has only just been placed. The rays and overlaps below would otherwise
            // query colliders that do not yet stand where their transforms are.
            PhysicsWorld.CatchUpWithTransforms();
            var places = arena.SoftbodySpawners.Select(spawner => spawner.Transform.Position).ToList();
            // The difference is signed, so the second spawner must also lie to the right of the
            // first.
            Expect(places[1].X - places[0].X is >= 10f and <= 25f, "the distance is out of range");
            Expect(arena.AmmoSpawners.Count(spawner => spawner.PlayerSpawner) == 2, "it lacks ammunition");
            Expect(places.All(IsOnFloor), "a fighter has no floor underfoot");
            Expect(places.All(HasRoom), "a fighter starts inside something");
            foreach (var point in arena.AmmoSpawners.OfType<PropAmmoSpawner>().SelectMany(spawner => spawner.SpawnPoints))
                Expect(IsClear(point.Position), $"a bullet lies inside something at {point.Position}");
            Expect(!places.Any(place => arena.Hazards.OfType<TurnHazard>().Any(hazard => hazard.Contains(place))),
                "a fighter starts in a hazard");
            int triangles = Triangles(arena.SceneObject) + backdrop;
            Expect(triangles <= TriangleBudget, $"it has {triangles} triangles, over {TriangleBudget}");
            // Destroyed at once, since its floor and scenery would otherwise answer the queries
            // meant for the next arena.
            arena.SceneObject.DestroyNow();

            void Expect(bool holds, string otherwise) => faults.AddRange(holds ? [] : [$"{key}: {otherwise}"]);
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// Inactive parts count too, and a renderer without a mesh adds zero.
    /// </summary>
    private static int Triangles(SceneObject root) =>
        root.FindAllInChildren<MeshRenderer>(includeInactive: true).Sum(renderer => renderer.Mesh?.TriangleCount ?? 0);

    /// <summary>
    /// The ray starts 0.15 above the place and is 0.35 long, so it accepts a floor down to 0.2
    /// below the feet.
    /// </summary>
    private static bool IsOnFloor(Vector3 place) =>
        PhysicsWorld.CastRay(new Ray(place + Vector3.Up * 0.15f, Vector3.Down), 0.35f, LayerMask.Of(GameLayers.Floor), out _);

    // A bullet whose middle lies inside a piece stays hidden in it until the reload lifts it out through its side.
    private static bool IsClear(Vector3 place) => PhysicsWorld.OverlapSphere(place, 0.05f, GameLayers.Scenery, new Collider[4]) == 0;

    /// <summary>
    /// The two spheres together cover heights from 0.25 to 2.2. The gap at the bottom keeps low
    /// ground pieces from counting as an obstacle.
    /// </summary>
    private static bool HasRoom(Vector3 place) => new[] { 0.85f, 1.6f }
        .All(height => PhysicsWorld.OverlapSphere(place + Vector3.Up * height, 0.6f, GameLayers.Scenery, new Collider[4]) == 0);
}
