namespace Quorvix.Engine;

/// <summary>Holds the routine that yields it for as long as it says so; it is asked at once and then every frame.</summary>
public interface IRoutineCondition
{
    bool KeepWaiting { get; }
}
