namespace Quorvix.Pelmora.Content.Tests.Arenas;

/// <summary>
/// Beach Party's car carries a surfboard on its roof rack. A body lands on the board where the board is, and on the bonnet
/// in front of it as on the street's car, not on the air between the board's end and the bonnet.
/// </summary>
public sealed class SurfCarTests : IDisposable
{
    private readonly TestHost test = new(new HostOptions { Catalog = GameContent.CreateCatalog() });

    public void Dispose() => test.Dispose();

    [Fact]
    public void Beach_Partys_car_is_stood_on_at_its_board_and_at_its_bonnet_as_the_streets()
    {
        var (bonnet, roof) = Tops(World.World5);
        var (beachBonnet, board) = Tops(World.World6);

        Assert.Equal(bonnet, beachBonnet, 0.02f);
        Assert.True(board > roof + 0.15f, $"The board is stood on at {board:0.00} m, the street car's roof at {roof:0.00} m.");
    }

    /// <summary>Where a body dropped onto the car's bonnet and onto the middle of its roof comes to rest.</summary>
    private (float Bonnet, float Roof) Tops(World world)
    {
        var car = new Template("Car", root => WorldScenery.Of(world).Kit.Build(
            new PieceSite(root, new ArenaPiece { Kind = "Car" }, null!, test.Catalog))).Instantiate();
        PhysicsWorld.CatchUpWithTransforms();
        var tops = (Top(-1.55f), Top(0.2f));
        car.DestroyNow();
        PhysicsWorld.CatchUpWithTransforms();
        return tops;

        static float Top(float x) =>
            PhysicsWorld.CastRay(new Ray(new Vector3(x, 5f, 0f), Vector3.Down), 10f, LayerMask.Of(GameLayers.Floor), out var hit)
                ? hit.Point.Y
                : float.NaN;
    }
}
