namespace Quorvix.Pelmora.Core;

/// <summary>The matrices into and out of the space of a position and a rotation.</summary>
public static class Matrix4x4Utils
{
    public static Matrix4x4 GetLocalToWorld(Vector3 position, Quaternion rotation) =>
        Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);

    public static Matrix4x4 GetWorldToLocal(Vector3 position, Quaternion rotation) =>
        Matrix4x4.CreateTranslation(-position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(rotation));
}
