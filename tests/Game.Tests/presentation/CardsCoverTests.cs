using Quorvix.Pelmora.Content;
using Quorvix.Pelmora.MatchScreens;

namespace Quorvix.Pelmora.Tests;

/// <summary>What the bullet cards in the bottom left corner cover of an arena when the player first aims in it.</summary>
public sealed class CardsCoverTests : MatchFixture
{
    // The arena's own children that are ground or strewn by the hundred, which may well run on under the cards.
    private static readonly string[] Ground = ["Player", "Opponent", "Floor", "Pen", "Markings", "Verge", "Scatter", "Foreground"];

    public static TheoryData<World, LevelType> Dressed()
    {
        var data = new TheoryData<World, LevelType>();
        foreach (var world in Worlds.Themes.Keys.Where(world => WorldScenery.Of(world).Foreground.Count > 0))
        {
            foreach (var arena in Content.Arenas.Of(world))
                data.Add(world, arena);
        }

        return data;
    }

    /// <summary>
    /// Nothing of a world's foreground, a pumpkin or a candle set there to be seen, and no piece as a whole stands under the
    /// cards: a little lantern of a pumpkin stood under them in the first arena of the night.
    /// </summary>
    [Theory]
    [MemberData(nameof(Dressed))]
    public void Nothing_set_to_be_seen_stands_under_the_cards_at_the_first_aim(World world, LevelType arena)
    {
        Game.Finish(GameplayEnvironmentLocator.Service.ChangeWorldData(world));
        Start(Duel(arena));
        UntilOwnTurn();
        var camera = SceneLoader.FindAll<Camera>().Single(camera => !camera.IsOverlay);
        var corners = new Vector2[8];
        int count = BulletCardsReach.Of(Bar)!.Corners(corners);
        Assert.True(count > 0);
        bool Covered(Vector2 point) => corners.Take(count).Any(corner => point.X < corner.X && point.Y < corner.Y);

        var root = SceneLoader.FindAll<LevelController>().Single().Transform;
        var foreground = root.FindChild("Foreground")!.SceneObject;
        var covered = foreground.Require<MeshRenderer>().Mesh!.Vertices.ToArray()
            .Select(vertex => vertex.Position + foreground.Transform.Position)
            .Where(point => camera.WorldToViewport(point) is { Z: > 0f } seen && seen.X >= 0f && seen.Y >= 0f
                && Covered(new Vector2(seen.X, seen.Y))).Take(1)
            .Select(point => $"the foreground at {point}");
        var hidden = root.Children.ToArray().Where(child => !Ground.Contains(child.SceneObject.Name))
            .Select(child => (child.SceneObject.Name, Drawn: child.SceneObject.FindAllInChildren<MeshRenderer>()
                .Aggregate(Bounds.Empty, (box, renderer) => box.Including(renderer.Bounds))))
            .Where(piece => Seen(camera, piece.Drawn) is { } seen && Covered(seen.Max)).Select(piece => piece.Name);
        Assert.Empty(covered.Concat(hidden));
    }

    /// <summary>
    /// What the picture shows of a box, in shares of the screen; nothing where it shows less than half, as of a piece that
    /// stands out of the picture rather than under the cards.
    /// </summary>
    private static Rect? Seen(Camera camera, Bounds box)
    {
        var corners = Enumerable.Range(0, 8).Select(i => camera.WorldToViewport(new Vector3(
            (i & 1) == 0 ? box.Min.X : box.Max.X, (i & 2) == 0 ? box.Min.Y : box.Max.Y, (i & 4) == 0 ? box.Min.Z : box.Max.Z)))
            .ToList();
        if (corners.Exists(corner => corner.Z <= 0f))
            return null;

        var whole = Rect.FromCorners(new Vector2(corners.Min(corner => corner.X), corners.Min(corner => corner.Y)),
            new Vector2(corners.Max(corner => corner.X), corners.Max(corner => corner.Y)));
        var (min, max) = (Vector2.Max(whole.Min, Vector2.Zero), Vector2.Min(whole.Max, Vector2.One));
        bool mostlyShown = min.X < max.X && min.Y < max.Y
            && (max.X - min.X) * (max.Y - min.Y) >= whole.Width * whole.Height / 2f;
        return mostlyShown ? Rect.FromCorners(min, max) : null;
    }
}
