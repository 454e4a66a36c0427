namespace Quorvix.Pelmora.Content.Tests;

public sealed class WeaponModelTests
{
    [Fact]
    public void Every_bullet_has_a_sound_model_of_a_size_to_throw() => Assert.All(EnumKeys.All<Projectile>(), kind =>
    {
        var model = BulletModels.Of(kind);
        var size = model.Bounds.Size;
        Assert.InRange(MathF.Max(size.X, MathF.Max(size.Y, size.Z)), 0.1f, 1.2f);
        Assert.InRange(model.Bounds.Center.Length(), 0f, 0.001f);
        Assert.All(model.Mesh.Vertices.ToArray(), vertex => Assert.True(float.IsFinite(vertex.Normal.Length())));
    });

    [Fact]
    public void The_pieces_of_a_bullet_in_their_places_fill_the_whole() =>
        Assert.All(EnumKeys.All<Projectile>().Where(kind => BulletModels.Pieces(kind).Count > 0), whole =>
        {
            var joined = Shapes.Join(BulletModels.Pieces(whole).Select(piece => BulletModels.Of(piece.Kind).At(piece.Position)));
            Assert.InRange(Vector3.Distance(joined.Bounds.Size, BulletModels.Of(whole).Bounds.Size), 0f, 0.02f);
        });

    [Fact]
    public void Every_gun_ends_at_the_muzzle_that_bullets_leave_from() =>
        Assert.All(EnumKeys.All<Weapon>(), gun => Assert.InRange(Guns.ModelOf(gun).Bounds.Max.Z, 0.6f, 0.68f));
}
