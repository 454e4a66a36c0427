namespace Quorvix.Engine.Services;

/// <summary>Says whether the outside services can be reached, without contacting any.</summary>
public interface IConnection
{
    bool IsReachable { get; }
}
