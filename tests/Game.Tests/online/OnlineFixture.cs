/*
 * Each test gets its own host, made by the property initialiser before the constructor installs
 * the local services on it, and disposed together with the fixture.
 */
using Quorvix.LocalServices;

namespace Quorvix.Pelmora.Tests;

/// <summary>A host with the local services on it.</summary>
public abstract class OnlineFixture : IDisposable
{
    protected OnlineFixture()
    {
        Services = LocalServiceSet.Install(Test.Host);
    }

    protected static Progress Progress => StorageLocator.Service.Progress;

    protected TestHost Test { get; } = new();
    protected LocalServiceSet Services { get; }

    public void Dispose()
    {
        Test.Dispose();
        GC.SuppressFinalize(this);
    }
}
