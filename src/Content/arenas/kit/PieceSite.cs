namespace Quorvix.Pelmora.Content;

/// <summary>What the recipe of a piece builds on: an object in its place, with the origin on the ground.</summary>
public sealed record PieceSite(SceneObject Root, ArenaPiece Piece, LevelController Arena, ContentCatalog Catalog)
{
    private const float TopThickness = 0.45f;

    private static readonly SolverCollisionMaterial Slick = new(Friction: 0.1f);

    /// <summary>The half width along the duel of a hole in the ground that the piece makes, where the trail stops.</summary>
    public float Hole { get; set; }

    /// <summary>Adds a model that never moves.</summary>
    public MeshRenderer Show(Shape model, Material? material = null)
    {
        var renderer = Root.AddScenery(model, material);
        renderer.ReceivesDecals = material is null;
        return renderer;
    }

    /// <summary>Adds the rippling surface of a liquid.</summary>
    public void Pour(Shape surface, Color deep, Color ripples) =>
        Show(surface, Materials.Liquid(Piece.Kind, deep, ripples)).CastsShadows = false;

    /// <summary>Adds a solid box, given the middle of its underside. Its top is floor, and its sides are not.</summary>
    public void Block(Vector3 foot, Vector3 size, GameMaterialType material)
    {
        float sides = MathF.Max(size.Y - TopThickness, 0f);
        if (sides > 0f)
            Firm(BoxOn(foot, size with { Y = sides }), material, GameLayers.Default);
        Firm(BoxOn(foot + Vector3.Up * sides, size with { Y = size.Y - sides }), material, GameLayers.Floor);
    }

    /// <summary>
    /// Adds a rail, a solid box given the middle of its underside that is never floor and that nothing holds on to: a body
    /// tipped over it slides off one side or the other, where it would hang across it, and is never stood up on its top.
    /// </summary>
    public void Rail(Vector3 foot, Vector3 size, GameMaterialType material) =>
        Firm(BoxOn(foot, size), material, GameLayers.Default).CollisionMaterial = Slick;

    /// <summary>
    /// Adds the convex wrapping of a shape as a solid. It is floor: a body at rest on anything else never counts as landed.
    /// </summary>
    public SolverCollider Wrap(Shape shape, GameMaterialType material) => Firm(shape.Hull(), material, GameLayers.Floor);

    /// <summary>Adds a box that stops nothing and reports what enters it, given the middle of its underside.</summary>
    public SolverCollider Volume(Vector3 foot, Vector3 size)
    {
        var volume = Root.Child("Volume");
        volume.Layer = GameLayers.Volume;
        var box = volume.Add(BoxOn(foot, size));
        box.IsTrigger = true;
        return box.ForSoftbodies();
    }

    /// <summary>A place for an effect or a target.</summary>
    public Transform Mark(string name, float x, float y, float z) => Root.Child(name, new Vector3(x, y, z)).Transform;

    private static BoxCollider BoxOn(Vector3 foot, Vector3 size) =>
        new() { Center = foot + Vector3.Up * (size.Y / 2f), Size = size };

    private SolverCollider Firm(Collider collider, GameMaterialType material, int layer)
    {
        var solid = Root.Child("Solid");
        solid.Layer = layer;
        solid.Add(new GameMaterial { Material = material });
        return solid.Add(collider).ForSoftbodies(SoftbodyCategory.Ground);
    }
}
