namespace Quorvix.Pelmora.Content;

/// <summary>The pieces that a world's layouts can name. A name that is given again replaces the earlier piece.</summary>
public sealed class PieceKit
{
    private readonly Dictionary<string, Action<PieceSite>> recipes = [];

    public void Add(string kind, Action<PieceSite> build) => recipes[kind] = build;

    // As tall as this, a piece can hide a fighter from the camera.
    private const float HidingHeight = 1.5f;

    /// <summary>
    /// Something that is only looked at. One tall enough to hide a fighter, a tree or a lamp post, has a box that the
    /// cameras keep from looking through, though nothing else meets it.
    /// </summary>
    public void Decor(string kind, Func<Shape> model)
    {
        var shape = new Lazy<Shape>(model);
        Add(kind, site =>
        {
            site.Show(shape.Value);
            Bounds bounds = shape.Value.Bounds;
            if (bounds.Size.Y >= HidingHeight)
                site.Root.Add(new CameraCollider { Center = bounds.Center, Size = bounds.Size, IsFramed = false });
        });
    }

    /// <summary>Something that stops whatever meets its convex wrapping, and can be stood on.</summary>
    public void Solid(string kind, Func<Shape> model, GameMaterialType material)
    {
        var shape = new Lazy<Shape>(model);
        Add(kind, site =>
        {
            site.Show(shape.Value);
            site.Wrap(shape.Value, material);
        });
    }

    /// <summary>As <see cref="Solid"/>, for a box that is made to the size and colour that the layout gives.</summary>
    public void Block(string kind, Vector3 usualSize, Func<Vector3, Color?, Shape> model, GameMaterialType material) =>
        Add(kind, site =>
    {
        var size = site.Piece.Size ?? usualSize;
        site.Show(model(size, site.Piece.Color));
        site.Block(Vector3.Zero, size, material);
    });

    public void Build(PieceSite site)
    {
        if (!recipes.TryGetValue(site.Piece.Kind, out var build))
            throw new ContentException(
                $"The arena '{site.Arena.SceneObject.Name}' has a piece of the unknown kind '{site.Piece.Kind}'.");
        build(site);
    }
}
