/*
 * Builds one small arena for every entry in Hazards and sets its hazard off beside the opponent.
 * The constructor registers the arenas under the keys that Stops lists, so it has to run before a
 * match is started on any of them. Visit then turns the match's level back into its hazard, waits
 * for the player's turn and lets Provoke trigger the piece. Provoke returns the condition that
 * shows the hazard acting; once it holds, Visit takes a picture and leaves the match if the quit
 * button can be clicked.
 */
using Quorvix.Engine.Desktop;
using Quorvix.Pelmora.Content;

namespace Jellbrawl.Playtest;

/// <summary>An arena for each hazard, in which the opponent is put in harm's way during the player's turn.</summary>
internal sealed class HazardTour
{
    /// <summary>
    /// A key is this number plus the index in Hazards: 1000 is the SharkPool and 1003 the FireWell.
    /// Reordering the table moves the keys along with it.
    /// </summary>
    private const int FirstKey = 1000;
    private const float Distance = 12f;
    private const int PictureWidth = 480;

    // Where each piece stands, behind the opponent. One that lies under it or above it stands at 0.
    private static readonly (string Kind, float Behind, float Height)[] Hazards =
    [
        ("SharkPool", 4f, 0f), ("Quicksand", 4f, 0f), ("Coals", 4f, 0f), ("FireWell", 4f, 0f), ("Fan", 6f, 0f),
            ("Coil", 3f, 0f),
        ("Booster", 4f, 0f), ("Dome", -6f, 0f), ("FuelBarrel", 2f, 0f), ("PowderKeg", 2f, 0f), ("Tnt", 3f, 0f),
        ("FlyingDynamite", 1.5f, 5f), ("Petrol", 0f, 0f), ("Swarm", 2f, 2f), ("Bird", 0f, 4.5f), ("Elevator", 0f, 0f),
    ];

    private readonly Tester tester;
    private readonly MatchPlayer player;

    public HazardTour(Tester tester, MatchPlayer player)
    {
        (this.tester, this.player) = (tester, player);
        ContentCatalog catalog = tester.Host.Catalog;
        foreach ((LevelType key, var hazard) in Stops.Zip(Hazards))
        {
            catalog.Library<LevelPrefabAssetLibrary>().AddTemplate(
                new LevelAssetKey(key), root =>
                    new ArenaRecipe(root, LayoutOf(hazard), WorldScenery.Of(World.World1), catalog).Build());
        }
    }

    public IEnumerable<LevelType> Stops => Enumerable.Range(FirstKey, Hazards.Length).Select(key => (LevelType)key);

    public List<Screenshot?> Pictures { get; } = [];

    /// <summary>Returns in the middle of the hazard's act, having quit if the match can be quit just then.</summary>
    public void Visit(RunningMatch match)
    {
        string kind = Hazards[(int)match.Level - FirstKey].Kind;
        tester.Check(player.UntilOwnTurn(match), $"The match by the {kind} was over before it began.");
        tester.Pass(2f);

        // The piece is found by its Kind, so the built object has to carry that name.
        SceneObject piece = SceneLoader.FindAll<LevelController>()[0].Transform.FindChild(kind)!.SceneObject;
        Func<bool> isActing = Provoke(piece, match);
        tester.Until(isActing, $"the {kind} to act");
        tester.Pass(0.6f);
        Pictures.Add(tester.Capture(PictureWidth));

        // The button may be missing or not clickable while the hazard acts; the match is then left
        // running for the caller.
        Button? quit = ((Component)ViewLocator.Service.Require<IGameplayOptionsView>()).FindInChildren<Button>();
        if (!match.IsOver && tester.CanClick(quit?.SceneObject))
        {
            tester.Click(quit!);
            tester.Until(() => match.IsOver, $"the match to be left while the {kind} acts");
        }
    }

    private static ArenaLayout LayoutOf((string Kind, float Behind, float Height) hazard) => new()
    {
        Distance = Distance,
        Right = hazard.Kind == "Elevator" ? 0.45f : 0f,
        Pieces =
        [
            new ArenaPiece
            {
                // X counts from the middle of the arena: the SharkPool, 4 behind, stands at 12 / 2
                // + 4 = 10, and the Dome, at -6, stands at 0, halfway between the fighters.
                Kind = hazard.Kind,
                X = Distance / 2f + hazard.Behind,
                Y = hazard.Height,
                Turn = hazard.Kind is "Fan" or "Booster" ? 90f : 0f,
                Size = hazard.Kind == "Dome" ? new Vector3(10f, 7f, 6f) : null,
                Stops = hazard.Kind == "Elevator" ? [Vector3.Up * 3f] : [],
            },
        ],
    };

    /// <summary>Sets the hazard off, and answers how to tell that it acts.</summary>
    private Func<bool> Provoke(SceneObject piece, RunningMatch match)
    {
        Avatar victim = match.OpponentAvatar;
        // Taken before anything is set off, so that IsHurt compares with the health from before
        // the hazard.
        float health = victim.Health.CurrentHealth;
        bool IsHurt() => victim.Health.CurrentHealth < health;

        // A piece with a TurnHazard component is matched by that type, whatever its name; the
        // others fall through to their names.
        switch (piece.FindInChildren<TurnHazard>() as object ?? piece.Name)
        {
            case TurnHazard hazard:
                // Set just above the hazard before the turn is played, so that the victim is
                // already there when the hazard's moment comes.
                victim.Transform.Position = piece.Transform.Position + Vector3.Up * 0.3f;
                EndTurn(match);
                return () => hazard.Activated;
            case "Petrol":
                piece.Require<PetrolPool>().DebugIgnite();
                EndTurn(match);
                return IsHurt;
            case "Swarm":
                victim.Require<PlayerAttractorHandler>().DebugAttractMosquitos();
                EndTurn(match);
                return IsHurt;
            case "FlyingDynamite":
                piece.Require<FlyingObstacle>().HandleForce(Vector3.Down, piercing: true);
                return () => ActorLocator.Service.LevelActors.Count > 0;
            // Nothing is triggered here or for the Elevator; the wait alone lasts until the piece
            // acts by itself.
            case "Bird":
                return () => SceneLoader.FindAll<GuanoProjectile>().Count > 0;
            case "Elevator":
                // The elevator's stop is 3 up, so a height of 2 is passed on the way there.
                return () => victim.Transform.Position.Y > 2f;
            case "Booster":
                Fling(victim);
                // Fling drives the victim towards +X, so speed back towards -X and upwards shows
                // that the booster has thrown it.
                return () => victim.CenterOfMass.Velocity is { X: < -1f, Y: > 2f };
            default:
                Fling(victim);
                // Any one of three signs is enough: lost health, an actor in the level, or a
                // disruption under way. A piece without an ILevelDisruption counts as not
                // disrupting.
                return () => IsHurt() || ActorLocator.Service.LevelActors.Count > 0
                    || piece.FindInChildren<ILevelDisruption>()?.IsDisrupting() == true;
        }
    }

    private void EndTurn(RunningMatch match)
    {
        // The skill stays at 0 on the shared player after this turn.
        player.Skill = 0f;
        player.TakeTurn(match);
    }

    /// <summary>
    /// The blast is centred 0.4 to the player's side of the victim and 1.1 up, which pushes it away
    /// towards +X, where pieces with a positive Behind stand.
    /// </summary>
    private static void Fling(Avatar avatar) => avatar.Require<IDamageReceiver>().Explosion(new ExplosionData(
        avatar.Transform.Position + new Vector3(-0.4f, 1.1f, 0f), Radius: 0.8f, Force: 135f, Vector4.UnitX,
            UpwardsModifier: 0.6f,
        CanSetSoftbodyFree: true, ExplosionData.GameplayZModifier));
}
