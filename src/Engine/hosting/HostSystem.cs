namespace Quorvix.Engine;

/// <summary>
/// An engine module's state for one run (the physics world, the tweens, the mixer) with its hooks into the frame, listed here
/// in the frame's order. It is made on first use by <see cref="Host.System{T}"/> and ends with the host.
/// </summary>
public abstract class HostSystem
{
    /// <summary>Among systems, lower numbers get each hook first.</summary>
    public virtual int Order => 0;

    /// <summary>In each physics step, before the components' callbacks: the place to undo interpolation.</summary>
    public virtual void OnBeforePhysicsStep()
    {
    }

    /// <summary>In each physics step, after the components' callbacks and before the step's waits.</summary>
    public virtual void OnPhysicsStep()
    {
    }

    /// <summary>Once a frame, after its physics steps if it had any: the place to interpolate.</summary>
    public virtual void OnPhysicsDone()
    {
    }

    /// <summary>After input has been read, before frame callbacks.</summary>
    public virtual void OnInput()
    {
    }

    /// <summary>After frame callbacks, routines and frame waits.</summary>
    public virtual void OnAnimate()
    {
    }

    /// <summary>After late callbacks, just before drawing.</summary>
    public virtual void OnLateFrame()
    {
    }

    public virtual void OnShutDown()
    {
    }
}
