using BenchmarkDotNet.Attributes;
using Quorvix.Pelmora.Content;

namespace Jellbrawl.Benchmarks;

/// <summary>
/// A physics step with two characters on a floor, one standing on its magnets and one lying limp and colliding with itself.
/// It times the host's whole frame, so rigs, roots and contact routing are in the figures.
/// </summary>
public class SolverBenchmark
{
    private static int particleSubsteps;

    private Host host = null!;

    public static string Run()
    {
        var step = Measurement.Of<SolverBenchmark>();
        return $"particle_substeps={particleSubsteps} ns_per_particle_substep={step.Nanoseconds / particleSubsteps:F1} "
            + $"ms_per_step={step.Milliseconds:F3} bytes_per_step={step.Bytes}";
    }

    [GlobalSetup]
    public void SetUp()
    {
        host = new Host(new HostOptions { Catalog = GameContent.CreateCatalog() });
        PoseTargetLocator.Set(new SceneObject("Poses").Add<PoseTargetService>()).SetController(new PoseController());
        SoftbodyServices.InitializeAsync().Forget();
        JellyYard.Build();
        Spawn(Character.Bunny, -3f);
        var limp = Spawn(Character.FatCat, 3f);
        Pass(seconds: 1f);

        limp.PlayDead(0f);
        limp.SoftbodyEntity.Softbody.AddTorque(Vector3.Forward * 4f, ForceMode.VelocityChange);
        Pass(seconds: 5f);
        particleSubsteps = SolverLocator.Service.Solvers.Sum(solver => solver.ParticleCount * solver.Substeps);
    }

    [GlobalCleanup]
    public void CleanUp() => host.Dispose();

    [Benchmark]
    public void Step() => host.Step(Time.PhysicsDelta);

    private Avatar Spawn(Character character, float x) =>
        host.Catalog.Library<CharacterPrefabLibrary>().Asset(character)
            .Instantiate<Avatar>(Vector3.Right * x, Quaternion.Identity);

    private void Pass(float seconds)
    {
        for (var elapsed = 0f; elapsed < seconds; elapsed += Time.PhysicsDelta)
            Step();
    }
}
