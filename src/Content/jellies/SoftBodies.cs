namespace Quorvix.Pelmora.Content;

/// <summary>What every soft body is put together from, and the templates of the solvers that they live in.</summary>
public static class SoftBodies
{
    private static readonly SoftbodyEffectColors Coatings = new()
    {
        Colors =
        [
            // A coating's alpha is how wet it is (the jelly shader's drips and gloss). Soot is dry: charred and matte, a warm
            // charcoal rather than grey ash, so that a burnt jelly never reads as one dipped in chocolate.
            new(SoftbodyEffectColors.EffectColors.Soot, Color.Rgb(0x5E4F48, 0f), Color.Rgb(0x17110F, 0f)),
            // Berry jam, which the mosquitoes come for: a candy pink with a plum depth, never the dark crimson of a wound.
            new(SoftbodyEffectColors.EffectColors.Blood, Color.Rgb(0xFF7DBE), Color.Rgb(0xA8287E)),
            new(SoftbodyEffectColors.EffectColors.Honey, Color.Rgb(0xFFD84A), Color.Rgb(0xE08A0C)),
        ],
    };

    public static void Register(ContentCatalog catalog)
    {
        catalog.AddTemplate(SolverService.UpdaterAssetAddress, root => root.Add<SolverUpdater>());
        catalog.AddTemplate(SolverService.SolverAssetAddress, root =>
        {
            root.Add<SoftbodySolver>();
            root.Add<SolverPositionConstraint>();
        });
    }

    /// <summary>
    /// Makes a template's root a soft body with its visuals and its centre of mass. By default it lies about loose and weighs a
    /// tenth for each particle. Add other <see cref="ISoftbodyDependency"/> components anywhere in the tree.
    /// </summary>
    public static SoftbodyEntity AddSoftbody(
        this SceneObject root, SoftModel model, Material material, SolverSettings? settings = null)
    {
        var entity = root.Add(new SoftbodyEntity
        {
            ParticleRegister = model.CreateRegister(),
            DefaultSolverSettings = settings ?? new SolverSettings { Damping = 0.3f },
        });

        var body = root.Child("Body");
        entity.Softbody = body.Add(new SoftbodyActor { Blueprint = model.Blueprint });
        entity.Visuals = root.Add(new SoftbodyVisuals
        {
            MeshRenderer = body.Add(new SoftbodyRenderer { Actor = entity.Softbody, Skin = model.Skin, Material = material }),
            SoftbodyEffectColors = Coatings,
        });
        root.Child("Center Of Mass").Add(new SoftbodyCenterOfMass { Parent = root.Transform });
        return entity;
    }

    /// <summary>Lets soft bodies touch the collider.</summary>
    /// <param name="category">One of <see cref="SoftbodyCategory"/>.</param>
    public static SolverCollider ForSoftbodies(this Collider collider, int category = SoftbodyCategory.Default) =>
        collider.SceneObject.Add(new SolverCollider { SourceCollider = collider, Filter = CollisionFilter.Of(category) });
}
