namespace Quorvix.States;

/// <summary>Makes the filled blackboard of a machine.</summary>
public interface IBlackboardFactory
{
    Blackboard Create();
}
