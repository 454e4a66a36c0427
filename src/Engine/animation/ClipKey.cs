namespace Quorvix.Engine.Animation;

/// <summary>
/// A value at a time of a clip, written as a tuple: (0.5f, 2), (0.5f, x, y, z), (0.5f, colour), (0.5f, true). An ease at
/// the end shapes the way into this key; without one it is smooth at both ends. One number fills every axis.
/// </summary>
public readonly record struct ClipKey(float Time, Vector4 Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator ClipKey((float Time, float Value) key) => new(key.Time, new Vector4(key.Value));

    public static implicit operator ClipKey((float Time, float Value, Ease Ease) key) =>
        new(key.Time, new Vector4(key.Value), key.Ease);

    public static implicit operator ClipKey((float Time, float X, float Y, float Z) key) =>
        new(key.Time, new Vector4(key.X, key.Y, key.Z, 0));

    public static implicit operator ClipKey((float Time, float X, float Y, float Z, Ease Ease) key) =>
        new(key.Time, new Vector4(key.X, key.Y, key.Z, 0), key.Ease);

    public static implicit operator ClipKey((float Time, Vector2 Value) key) => new(key.Time, new Vector4(key.Value, 0, 0));

    public static implicit operator ClipKey((float Time, Vector2 Value, Ease Ease) key) =>
        new(key.Time, new Vector4(key.Value, 0, 0), key.Ease);

    public static implicit operator ClipKey((float Time, Vector3 Value) key) => new(key.Time, new Vector4(key.Value, 0));

    public static implicit operator ClipKey((float Time, Vector3 Value, Ease Ease) key) =>
        new(key.Time, new Vector4(key.Value, 0), key.Ease);

    public static implicit operator ClipKey((float Time, Color Value) key) => new(key.Time, key.Value.ToVector4());

    public static implicit operator ClipKey((float Time, Color Value, Ease Ease) key) =>
        new(key.Time, key.Value.ToVector4(), key.Ease);

    public static implicit operator ClipKey((float Time, bool Value) key) => new(key.Time, new Vector4(key.Value ? 1 : 0));
}
