namespace Quorvix.Pelmora.Match;

/// <summary>Something in play that cameras and effects can follow without knowing its class.</summary>
public interface IActor
{
    SceneObject Owner { get; }

    /// <summary>What a camera should frame; none once the object is gone.</summary>
    Transform? Target { get; }
}
