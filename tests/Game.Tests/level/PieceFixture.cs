using Quorvix.Pelmora.Content;

namespace Quorvix.Pelmora.Tests;

/// <summary>The yard with particles and actors, for standing real characters among the real pieces of the kit.</summary>
public abstract class PieceFixture : JellyFixture
{
    protected PieceFixture()
    {
        ActorLocator.Set(new ActorService());
        CoroutineLocator.Service = new SceneObject("Routines").Add<CoroutineRunner>();
        var particles = new SceneObject("Particles").Add<ParticleService>();
        particles.Init();
        ParticleLocator.Set(particles);
    }

    protected static bool TurnIsHeld => ActorLocator.Service.LevelActors.Count > 0;

    /// <param name="arena">What the piece belongs to, for those that pick on a fighter's place.</param>
    protected SceneObject Place(
        string kind, float x = 0f, float y = 0f, Vector3[]? stops = null, LevelController? arena = null) =>
        new Template(kind, root =>
        {
            root.Transform.Position = new Vector3(x, y, 0f);
            root.Transform.LocalEuler = new Vector3(0f, kind == "Fan" ? 90f : 0f, 0f);
            var piece = new ArenaPiece { Kind = kind, X = x, Stops = stops ?? [] };
            WorldScenery.Of(World.World1).Kit.Build(new PieceSite(root, piece, arena!, Game.Catalog));
        }).Instantiate();

    /// <summary>An arena of nothing but the fighters' places, the local player's at the lower x.</summary>
    protected static LevelController Arena(float distance) => new Template("Arena", root => root.Add(new LevelController
    {
        PlayerSpawner = root.Child("Player", Vector3.Left * (distance / 2f)).Add<SoftbodySpawner>(),
        OpponentSpawner = root.Child("Opponent", Vector3.Right * (distance / 2f)).Add<SoftbodySpawner>(),
    })).Instantiate<LevelController>();

    protected static void Collapse(Avatar avatar) => avatar.SoftbodyEntity.EntityFacade.SetFree(Vector3.Down);

    /// <summary>Floors the character, and at the usual force throws it several metres along +X.</summary>
    protected static void Fling(Avatar avatar, float force = 132f) => avatar.Require<IDamageReceiver>().Explosion(
        new ExplosionData(
            avatar.Transform.Position + new Vector3(-0.4f, 1.1f, 0f), 0.8f, force, Vector4.UnitX, 0.6f, true, 0.1f));
}
