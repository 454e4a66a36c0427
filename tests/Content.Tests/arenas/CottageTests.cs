namespace Quorvix.Pelmora.Content.Tests.Arenas;

/// <summary>
/// Picnic Park's cottages are its own, roofed in the gingham of its cloths, where they were the first world's red-roofed ones;
/// they stand as solid as those, with the attic that a body slides off.
/// </summary>
public sealed class CottageTests : IDisposable
{
    private readonly TestHost test = new(new HostOptions { Catalog = GameContent.CreateCatalog() });

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData("House", 3f)]
    [InlineData("Balcony", 5.9f)]
    public void Picnic_Parks_cottage_is_roofed_in_gingham_and_as_solid_as_the_first_worlds(string kind, float eaves)
    {
        var picnic = Build(World.World10, kind);
        var lanes = Build(World.World1, kind);
        var roof = picnic.FindAllInChildren<MeshRenderer>().SelectMany(renderer => renderer.Mesh!.Vertices.ToArray())
            .Where(vertex => vertex.Position.Y > eaves).Select(vertex => vertex.Color).ToHashSet();

        Assert.Contains(Color.Rgb(0xF7B2B0), roof);
        Assert.Contains(Color.Rgb(0xFFFBF2), roof);
        Assert.NotEqual(0, Hulls(picnic));
        Assert.Equal(Hulls(lanes), Hulls(picnic));
    }

    private SceneObject Build(World world, string kind) => new Template(kind, root => WorldScenery.Of(world).Kit.Build(
        new PieceSite(root, new ArenaPiece { Kind = kind }, null!, test.Catalog))).Instantiate();

    private static int Hulls(SceneObject piece) => piece.FindAllInChildren<HullCollider>().Count();
}
