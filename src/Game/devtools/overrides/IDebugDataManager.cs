namespace Quorvix.Pelmora.Devtools;

/// <summary>Holds the <see cref="DebugData"/> in force.</summary>
public interface IDebugDataManager : IDisposable
{
    DebugData? Data { get; }
}
