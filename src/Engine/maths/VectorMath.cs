namespace Quorvix.Engine;

/// <summary>Directions of the game's space (Y up, +Z forward, +X right) and vector operations that are safe at zero.</summary>
public static class VectorMath
{
    extension(Vector3 v)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The direction at length 1, or zero for a vector too short to have one.</summary>
        public Vector3 Normalized => v.Length() is var length and > Mathx.Tiny ? v / length : Vector3.Zero;

        public Vector2 XY => new(v.X, v.Y);
        public Vector2 XZ => new(v.X, v.Z);

        public Vector3 WithX(float x) => new(x, v.Y, v.Z);

        public Vector3 WithY(float y) => new(v.X, y, v.Z);

        public Vector3 WithZ(float z) => new(v.X, v.Y, z);

        public Vector3 ClampLength(float max) => v.LengthSquared() > max * max ? v.Normalized * max : v;

        /// <summary>As <see cref="Vector3.Lerp(Vector3,Vector3,float)"/>, with t held to 0..1.</summary>
        public static Vector3 LerpClamped(Vector3 a, Vector3 b, float t) => Vector3.Lerp(a, b, Mathx.Clamp01(t));

        public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxStep)
        {
            Vector3 way = target - current;
            float length = way.Length();
            return length <= maxStep || length == 0f ? target : current + way * (maxStep / length);
        }

        public static Vector3 Project(Vector3 vector, Vector3 onto) =>
            onto.LengthSquared() is var squared and > 1e-12f ? onto * (Vector3.Dot(vector, onto) / squared) : Vector3.Zero;

        public static Vector3 ProjectOnPlane(Vector3 vector, Vector3 normal) => vector - Project(vector, normal);

        /// <summary>Degrees between two directions, 0..180; 0 when either is zero.</summary>
        public static float Angle(Vector3 from, Vector3 to) =>
            MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to) + 0f) * Mathx.RadToDeg;

        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Angle(from, to) * Mathx.Sign(Vector3.Dot(axis, Vector3.Cross(from, to)));

        /// <summary>Turns and stretches evenly from a to b, with t held to 0..1.</summary>
        public static Vector3 Slerp(Vector3 a, Vector3 b, float t)
        {
            t = Mathx.Clamp01(t);
            if (a.Normalized == Vector3.Zero || b.Normalized == Vector3.Zero)
                return Vector3.Lerp(a, b, t);
            Quaternion turn = Quaternion.Slerp(Quaternion.Identity, Quaternion.FromTo(a, b), t);
            return turn * a.Normalized * Mathx.Lerp(a.Length(), b.Length(), t);
        }

        /// <summary>Follows a target like a critically damped spring; exact for any step, and never overshoots.</summary>
        public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime,
            float deltaTime, float maxSpeed = float.PositiveInfinity)
        {
            if (deltaTime <= 0f)
                return current;
            smoothTime = MathF.Max(smoothTime, 1e-4f);
            float rate = 2f / smoothTime;
            float decay = MathF.Exp(-rate * deltaTime);
            Vector3 offset = (current - target).ClampLength(maxSpeed * smoothTime);
            Vector3 drift = (velocity + rate * offset) * deltaTime;
            Vector3 next = current - offset + (offset + drift) * decay;
            velocity = (velocity - rate * drift) * decay;
            if (Vector3.Dot(target - current, next - target) <= 0f)
                return next;
            velocity = Vector3.Zero;
            return target;
        }

        /// <summary>Some unit vector at right angles to this one.</summary>
        public Vector3 AnyPerpendicular() =>
            Vector3.Cross(v, MathF.Abs(v.Normalized.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX).Normalized;
    }

    extension(Vector2 v)
    {
        public Vector2 Normalized => v.Length() is var length and > Mathx.Tiny ? v / length : Vector2.Zero;

        public Vector2 WithX(float x) => new(x, v.Y);

        public Vector2 WithY(float y) => new(v.X, y);

        public Vector3 WithZ(float z) => new(v, z);
    }
}
