namespace Quorvix.Pelmora.Softbody;

/// <summary>A node that the pose step turns, or turns others toward.</summary>
public interface IPoseControllable
{
    Vector3 Position { get; }

    /// <summary>The world rotation that the pose step last worked out for the node.</summary>
    Quaternion FrameRotation { get; set; }

    Quaternion Rotation { get; set; }

    /// <summary>The character that the node belongs to, compared by reference.</summary>
    object? Id { get; }
}
