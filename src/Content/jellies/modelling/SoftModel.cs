namespace Quorvix.Pelmora.Content;

/// <summary>A soft body worked out from its recipe: particles, clusters, zones and skin. Make it once and share it.</summary>
public sealed class SoftModel
{
    // All in spacings.
    private const float NeighbourReach = 1.65f;
    private const float ClusterGap = 1.3f;
    private const float ClusterReach = 1.95f;
    private const float GlowDepth = 1.8f;

    private const float Hardening = 25f;
    private const float LimbHardening = 2f;

    private readonly SoftRecipe recipe;
    private readonly Field shape;
    private readonly FleshDistances flesh;

    public SoftModel(SoftRecipe recipe)
    {
        this.recipe = recipe;
        shape = recipe.Parts.Skip(1).Aggregate(recipe.Parts[0].Shape, (body, part) => body.Blend(part.Shape, part.Melt));
        var (positions, radii) = new ParticlePacker(shape, recipe.Spacing).Pack(recipe.Seeds);
        if (positions.Length < 4)
            throw new ArgumentException(
                $"A spacing of {recipe.Spacing} leaves only {positions.Length} particles.", nameof(recipe));

        Particles = new SoftParticles(
            positions, radii, [.. positions.Select(point => recipe.Parts.MinBy(part => part.Shape.Distance(point))!)]);
        flesh = new FleshDistances(shape, positions, recipe.Spacing * NeighbourReach);

        var centers = ClusterCenters();
        Blueprint = new SoftbodyActorBlueprint
        {
            Positions = positions,
            Radii = radii,
            Filters = [.. positions.Select(_ => CollisionFilter.Of(SoftbodyCategory.Body))],
            Clusters = [new([.. Particles.All], recipe.Poise, Hardening: 0f),
                .. centers.Select((_, index) => Cluster(centers, index))],
            HomeClusters = [.. Particles.All.Select(i => 1 + NearestCenter(centers, i))],
            ContactRanks = [.. Particles.Parts.Select(part => TakesHits(part.Zone) ? (byte)0 : (byte)1)],
            Groups = [.. recipe.Groups(Particles)],
        };
        Skin = new Lazy<SoftbodySkin>(BuildSkin);
    }

    public SoftParticles Particles { get; }

    public SoftbodyActorBlueprint Blueprint { get; }

    /// <summary>Its rest mesh also serves for portraits.</summary>
    public Lazy<SoftbodySkin> Skin { get; }

    /// <summary>
    /// Where a window will draw the body, meshes its skin on another thread from the next frame on, so that the frame that
    /// first shows it does not wait for that. A run without a window still meshes nothing.
    /// </summary>
    public void MeshSkinAhead()
    {
        if (Host.Current.Shell is not null && !Skin.IsValueCreated)
            Host.System<SkinsAhead>().Add(this);
    }

    public SoftbodyParticleRegister CreateRegister(params IReadOnlyList<ParticleData> zones) =>
        new() { IndexToTypeMap = [.. Particles.Parts.Select(part => part.Zone)], GroupInfo = zones };

    private static bool TakesHits(ParticleGroupType zone) =>
        zone is ParticleGroupType.Head or ParticleGroupType.Chest or ParticleGroupType.Leg;

    /// <summary>From the middle of the body outwards, so that every cluster has one before it to anchor to.</summary>
    private List<int> ClusterCenters()
    {
        var middle = Particles.Nearest(Particles.Positions.Aggregate(Vector3.Add) / Particles.Positions.Length);
        List<int> centers = [];
        foreach (var i in Particles.All.OrderBy(i => flesh[middle, i]))
        {
            if (centers.TrueForAll(center => flesh[center, i] >= recipe.Spacing * ClusterGap))
                centers.Add(i);
        }

        return centers;
    }

    private int NearestCenter(IEnumerable<int> centers, int particle) =>
        centers.Index().MinBy(center => flesh[center.Item, particle]).Index;

    private ShapeCluster Cluster(List<int> centers, int index)
    {
        var center = centers[index];
        var part = Particles.Parts[center];
        int[] members = [.. Particles.All.Where(i => flesh[center, i] <= recipe.Spacing * ClusterReach)];
        var anchor = index == 0 ? 0 : 1 + NearestCenter(centers.Take(index), center);
        return new ShapeCluster(members, recipe.Firmness * part.Firmness, part.IsLimb ? LimbHardening : Hardening, anchor);
    }

    private SoftbodySkin BuildSkin()
    {
        var surface = recipe.Paint(shape).ToShape(recipe.Cell ?? recipe.Spacing / 3f);
        foreach (ref var vertex in surface.Mesh.Vertices)
            vertex.Glow = Thinness(vertex);

        return new SoftbodySkin(recipe.Finish(surface), Blueprint, firstTrimVertex: surface.Mesh.VertexCount);
    }

    /// <summary>How much light gets through here: 1 on an ear, 0 on a belly.</summary>
    private float Thinness(in Vertex vertex)
    {
        var probe = recipe.Spacing * GlowDepth;
        var depth = -shape.Distance(vertex.Position - vertex.Normal * probe);
        return Mathx.InverseLerp(0.95f, -0.2f, depth / probe);
    }

    /// <summary>
    /// Meshes the skin ahead of the frame that shows it. Its own method, so that the delegate is made only for a body that
    /// is meshed: a lambda here would capture the dequeued body, and its closure would be made in every frame.
    /// </summary>
    private void MeshSkinQuietly()
    {
        try
        {
            _ = Skin.Value;
        }
        catch (Exception)
        {
            // Drawing the body fails on it again, and reports it then.
        }
    }

    /// <summary>
    /// One skin at a time on another thread, as a burst loads a dozen pieces at once. A frame that draws a body whose skin
    /// is still being meshed waits only for the rest of it; one that failed fails again there, and is reported then.
    /// </summary>
    private sealed class SkinsAhead : HostSystem
    {
        private readonly Queue<SoftModel> waiting = [];
        private Task meshing = Task.CompletedTask;

        public void Add(SoftModel model)
        {
            if (!waiting.Contains(model))
                waiting.Enqueue(model);
        }

        public override void OnLateFrame()
        {
            if (!meshing.IsCompleted || Host.Current.Shell is not { } shell || !waiting.TryDequeue(out var model))
                return;
            meshing = shell.Aside(model.MeshSkinQuietly);
        }
    }
}
