/*
 * Checks the particle searches of SoftbodyParticleFinder: by radius, by ray and by swept sphere,
 * over one solver or a list. Particles builds a solver with one body at exact places, and the
 * queries run at once, with no frame stepped that could move anything.
 */
namespace Quorvix.Pelmora.Tests;

public sealed class ParticleQueryTests : IDisposable
{
    private readonly TestHost game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_radius_holds_what_lies_on_it_and_equal_distances_keep_their_order()
    {
        // The third particle's centre is 1.001 away and is left out although its radius is 1:
        // centres count here, not surfaces.
        var solver = Particles((1f, 0f, 1f), (-1f, 0f, 1f), (1.001f, 0f, 1f), (0.5f, 0f, 1f));

        var inside = SoftbodyParticleFinder.Inside(solver, Vector3.Zero, 1f, out var distances, sortByDistance: true);

        Assert.Equal(new[] { 3, 0, 1 }, inside);
        // Distances come back squared: 0.5 gives 0.25.
        Assert.Equal(new[] { 0.25f, 1f, 1f }, distances);
        Assert.True(SoftbodyParticleFinder.Inside(solver, Vector3.Right * 2f, 1f));
        Assert.False(SoftbodyParticleFinder.Inside(solver, Vector3.Right * 3f, 1f));
    }

    [Theory]
    [InlineData(2f, 0f, 1f, 0f, 0.75f, 0)]     // both on the line: the second is no nearer to it, so the first stays
    [InlineData(2f, 0.3f, 1f, 0f, 0.75f, 1)]   // nearer to the line and earlier along it
    [InlineData(1f, 0.3f, 2f, 0f, 0.75f, 0)]   // nearer to the line, but farther along
    [InlineData(9f, 9f, 2f, 0.5f, 0.75f, 1)]   // 0.5 from a particle of radius 1 touches it at three quarters
    [InlineData(9f, 9f, 2f, 0.5f, 0.4f, -1)]   // and misses it at two fifths
    public void A_ray_takes_the_particle_nearer_both_to_its_line_and_along_it(
        float ax, float ay, float bx, float by, float radiusScale, int hit)
    {
        // The ray runs along X from the origin, so a particle's y is its distance from the line
        // and its x the distance along it.
        var solver = Particles((ax, ay, 1f), (bx, by, 1f));

        var found = SoftbodyParticleFinder.Raycast(solver, new Ray(Vector3.Zero, Vector3.Right), out var hitInfo, 10f, radiusScale);

        // A miss over one solver gives index -1, unlike the empty list of solvers in the next
        // test, which gives 0.
        Assert.Equal((hit >= 0, hit), (found, hitInfo.ParticleIndex));
    }

    [Fact]
    public void A_sphere_takes_the_touched_particle_nearest_its_start_and_many_solvers_stop_at_the_first_hit()
    {
        var (far, near) = (Particles((3f, 0f, 0.5f), (1f, 0.6f, 0.5f)), Particles((0.5f, 0f, 0.5f)));
        var ray = new Ray(Vector3.Zero, Vector3.Right);

        Assert.True(SoftbodyParticleFinder.SphereCast(far, ray, 10f, 0.5f, out var hit));
        Assert.Equal(1, hit.ParticleIndex);
        // The particle at (1, 0.6) is touched, as 0.6 is within 0.5 + 0.5, and lies 1 + 0.36
        // squared from the start. It beats the one at x = 3, which is right on the line.
        Assert.Equal(1.36f, hit.SqrDistance, 1e-5f);
        Assert.True(SoftbodyParticleFinder.SphereCast([far, near], ray, 10f, 0.5f, out _, out var first));
        // The other solver has a particle closer to the start, at 0.5, but the order of the list
        // decides.
        Assert.Same(far, first);
        Assert.False(SoftbodyParticleFinder.Raycast([], ray, out var none, out var nobody, 10f));
        Assert.Equal((0, null), (none.ParticleIndex, nobody));
    }

    /// <summary>
    /// With a single body in the solver, a particle's index is its place in the arguments, which
    /// the expected indices rely on.
    /// </summary>
    private static SoftbodySolver Particles(params (float X, float Y, float Radius)[] particles)
    {
        var solver = new SceneObject("Solver").Add<SoftbodySolver>();
        int[] all = [.. Enumerable.Range(0, particles.Length)];
        var blueprint = new SoftbodyActorBlueprint
        {
            Positions = [.. particles.Select(particle => new Vector3(particle.X, particle.Y, 0f))],
            Radii = [.. particles.Select(particle => particle.Radius)],
            Filters = [.. all.Select(_ => CollisionFilter.Of(1))],
            Clusters = [new(all, 5f, 0f)],
            HomeClusters = [.. all.Select(_ => 0)],
            ContactRanks = [.. all.Select(_ => (byte)0)],
        };
        solver.SceneObject.Child("Body").Add(new SoftbodyActor { Blueprint = blueprint });
        return solver;
    }
}
