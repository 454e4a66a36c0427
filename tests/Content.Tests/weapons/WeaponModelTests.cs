/*
 * Measures the meshes of bullets and guns: bounds give size, centring and muzzle reach, and summed
 * volume shows whether the chunks of a broken bullet are whole. The sweeps go over enum keys, so a
 * new projectile or weapon must meet the same ranges.
 */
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
        // One NaN or infinite component makes the length not finite, so this covers all three.
        Assert.All(model.Mesh.Vertices.ToArray(), vertex => Assert.True(float.IsFinite(vertex.Normal.Length())));
    });

    [Fact]
    public void The_pieces_of_a_bullet_in_their_places_fill_the_whole() =>
        Assert.All(EnumKeys.All<Projectile>().Where(kind => BulletModels.Pieces(kind).Count > 0), whole =>
        {
            var joined = Shapes.Join(BulletModels.Pieces(whole).Select(piece => BulletModels.Of(piece.Kind).At(piece.Position)));
            Assert.InRange(Vector3.Distance(joined.Bounds.Size, BulletModels.Of(whole).Bounds.Size), 0f, 0.02f);
        });

    // Away from the origin a chunk left open, or seen from inside, sums to another volume.
    [Fact]
    public void A_bullet_that_breaks_falls_into_four_solid_chunks_that_make_up_the_whole()
    {
        var whole = BulletModels.Of(Projectile.Pinata);
        var chunks = BulletRecipe.Chunks(whole);
        // About 9.1 times the bullet's own diagonal, √(9 + 25 + 49), so the shift stays large
        // whatever the model's size.
        var away = new Vector3(3f, 5f, 7f) * whole.Bounds.Size.Length();

        Assert.Equal(4, chunks.Length);
        Assert.All(chunks, chunk => Assert.InRange(Volume(chunk.At(away)) / Volume(chunk), 0.999, 1.001));
        // Gaps between chunks would lower this ratio, overlaps raise it.
        Assert.InRange(chunks.Sum(Volume) / Volume(whole), 0.999, 1.001);
    }

    private static double Volume(Shape shape) => MeshVolume.Of(shape.Mesh);

    [Fact]
    public void Every_gun_ends_at_the_muzzle_that_bullets_leave_from() =>
        Assert.All(EnumKeys.All<Weapon>(), gun => Assert.InRange(Guns.ModelOf(gun).Bounds.Max.Z, 0.6f, 0.68f));
}
