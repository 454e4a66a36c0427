namespace Quorvix.Pelmora.Softbody;

/// <summary>The step of start-up after which soft bodies spawn.</summary>
public static class SoftbodyServices
{
    /// <summary>The entity service can be reached at once; entities wait for the solvers by themselves.</summary>
    public static Task InitializeAsync()
    {
        var solvers = new SolverService(new AddressablesLoader());
        SoftbodyEntityLocator.Set(new SoftbodyEntityService(solvers));
        return SolverLocator.SetAndInitializeAsync(solvers, SolverBackendType.Compiled);
    }
}
