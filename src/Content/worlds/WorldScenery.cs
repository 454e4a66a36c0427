using static Quorvix.Engine.Rendering.Shapes;

namespace Quorvix.Pelmora.Content;

/// <summary>
/// What tells one world from another besides its colours: its landscape, what grows there and its own pieces.
/// </summary>
public abstract class WorldScenery
{
    private static readonly Dictionary<World, Func<WorldScenery>> Makers = new()
    {
        [World.Tutorial] = () => new TrainingYardScenery(),
        [World.Hub] = () => new GrassLandsScenery(),
        [World.World1] = () => new GrassLandsScenery(),
        [World.World2] = () => new SunsetSaloonScenery(),
        [World.World3] = () => new DesertDuelScenery(),
        [World.World4] = () => new DeadOfNightScenery(),
        [World.World5] = () => new TumbleTownScenery(),
        [World.World6] = () => new BeachPartyScenery(),
        [World.World7] = () => new DryGulchScenery(),
        [World.World8] = () => new BankHeistScenery(),
        [World.World9] = () => new ZapCityScenery(),
        [World.World10] = () => new PicnicParkScenery(),
        [World.World11] = () => new TombstoneScenery(),
        [World.World12] = () => new PiranaPanicScenery(),
    };

    // The hub's and the match's: a world's pieces are worth keeping between its arenas, not for the rest of the run.
    private static readonly RecentCache<World, WorldScenery> ByWorld = new(kept: 2, world => Makers[world]());

    /// <summary>The common pieces and the world's own.</summary>
    public PieceKit Kit => field ??= CreateKit();

    /// <summary>
    /// Ankle-high things of a few dozen triangles, strewn by the hundred. One that is listed twice is twice as common.
    /// </summary>
    public abstract IReadOnlyList<Shape> Scatter { get; }

    /// <summary>What fills the gaps that a layout leaves behind the duel.</summary>
    public abstract IReadOnlyList<Shape> Verge { get; }

    /// <summary>
    /// Knee-low things set by the dozen on the cameras' side of the duel, where the ground fills the bottom of the picture:
    /// clear of the pieces, well short of the line of play and of the fighters' feet, and without a collider.
    /// </summary>
    public virtual IReadOnlyList<Shape> Foreground { get; } = [];

    public static WorldScenery Of(World world) => ByWorld[world];

    /// <summary>Lays out a backdrop. It is asked several times, with other dice.</summary>
    public abstract void Lay(Landscape land);

    /// <summary>Flat patches on every arena's ground.</summary>
    public virtual Shape Markings(Dice dice) => Many(26, i => GroundModels.Patch(dice.Range(1.2f, 3.4f), i)
        .At(dice.Range(-30f, 30f), 0.004f + i * 0.0003f, dice.Range(-14f, 16f)).GroundColored()
        .Shade(i % 2 == 0 ? 0.93f : 1.03f));

    /// <summary>How a rise in an arena's ground looks in this world.</summary>
    public virtual Shape Mound(Hill hill) => hill.Model();

    /// <summary>The flat path, road or boardwalk along the duel.</summary>
    public virtual Shape Trail(Dice dice) => GroundModels.Footpath(dice);

    /// <summary>Entries for <see cref="Scatter"/> that leave the ground bare, to thin it out.</summary>
    protected static IEnumerable<Shape> Bare(int count) => Enumerable.Repeat(Shape.Empty, count);

    protected virtual void AddPieces(PieceKit kit)
    {
    }

    private PieceKit CreateKit()
    {
        var kit = new PieceKit();
        StandingPieces.AddTo(kit);
        BreakablePieces.AddTo(kit);
        FlyingPieces.AddTo(kit);
        PitHazards.AddTo(kit);
        MachineHazards.AddTo(kit);
        ExplosiveHazards.AddTo(kit);
        PestHazards.AddTo(kit);
        AddPieces(kit);
        return kit;
    }
}
