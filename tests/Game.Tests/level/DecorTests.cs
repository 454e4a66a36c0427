namespace Quorvix.Pelmora.Tests;

public sealed class DecorTests : PieceFixture
{
    // A tree stops nothing, yet stands tall enough to hide a fallen fighter: the cameras keep from looking through it by a
    // box of its whole drawn height, which the aim does not frame. A bush is too low to hide anyone.
    [Theory]
    [InlineData("Tree", true)]
    [InlineData("LampPost", true)]
    [InlineData("Bush", false)]
    public void Decor_tall_enough_to_hide_a_fighter_has_a_camera_box_that_the_aim_does_not_frame(string kind, bool hides)
    {
        SceneObject piece = Place(kind, x: 3f);
        CameraCollider? box = piece.Find<CameraCollider>();

        Assert.Equal(hides, box is not null);
        Assert.Null(piece.Find<Collider>());
        if (box is null)
            return;
        Assert.False(box.IsFramed);
        Bounds drawn = piece.Find<MeshRenderer>()!.Bounds;
        Assert.Equal(drawn.Max.Y, box.Transform.PointToWorld(box.Center + box.Size * 0.5f).Y, 0.01f);
    }
}
