namespace Quorvix.Engine;

/// <summary>Rotations in degrees. <c>a * b</c> applies b first; <c>rotation * vector</c> turns the vector.</summary>
public static class RotationMath
{
    extension(Quaternion q)
    {
        public static Vector3 operator *(Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

        /// <summary>Rolls about Z, then pitches about X (nose down), then yaws about Y (clockwise from above).</summary>
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Mathx.DegToRad, x * Mathx.DegToRad, z * Mathx.DegToRad);

        public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) => axis.Normalized is var unit && unit != Vector3.Zero
            ? Quaternion.CreateFromAxisAngle(unit, degrees * Mathx.DegToRad)
            : Quaternion.Identity;

        public static Quaternion LookRotation(Vector3 forward) => LookRotation(forward, Vector3.UnitY);

        /// <summary>Points +Z along <paramref name="forward"/>. A zero direction gives no rotation; one along up is fine.</summary>
        public static Quaternion LookRotation(Vector3 forward, Vector3 up)
        {
            Vector3 z = forward.Normalized;
            if (z == Vector3.Zero)
                return Quaternion.Identity;
            Vector3 x = Vector3.Cross(up.Normalized, z).Normalized;
            if (x == Vector3.Zero)
                return FromTo(Vector3.UnitZ, z);
            Vector3 y = Vector3.Cross(z, x);
            var basis = new Matrix4x4(x.X, x.Y, x.Z, 0f, y.X, y.Y, y.Z, 0f, z.X, z.Y, z.Z, 0f, 0f, 0f, 0f, 1f);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
        }

        /// <summary>The shortest turn from one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            from = from.Normalized;
            to = to.Normalized;
            float cosine = Vector3.Dot(from, to);
            return cosine < -0.999999f
                ? AngleAxis(180f, from.AnyPerpendicular())
                : Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1f + cosine));
        }

        /// <summary>Degrees between two rotations, 0..180.</summary>
        public static float Angle(Quaternion a, Quaternion b)
        {
            Quaternion turn = Quaternion.Conjugate(a) * b;
            return 2f * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Mathx.RadToDeg;
        }

        public static Quaternion SlerpClamped(Quaternion a, Quaternion b, float t) =>
            Quaternion.Normalize(Quaternion.Slerp(a, b, Mathx.Clamp01(t)));

        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees) =>
            Angle(from, to) is var angle && angle > maxDegrees ? SlerpClamped(from, to, maxDegrees / angle) : to;

        /// <summary>The opposite turn of a unit quaternion.</summary>
        public Quaternion Inverted => Quaternion.Conjugate(q);

        /// <summary>The angles that <c>Euler</c> takes, each in 0..360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(q);
                float level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
                float pitch = MathF.Atan2(-m.M32, level);

                // Looking straight up or down, yaw and roll are one turn: give it all to yaw.
                float yaw = level > 1e-4f ? MathF.Atan2(m.M31, m.M33) : MathF.Atan2(-m.M13, m.M11);
                float roll = level > 1e-4f ? MathF.Atan2(m.M12, m.M22) : 0f;
                return new Vector3(Wrap(pitch), Wrap(yaw), Wrap(roll));
            }
        }
    }

    // Rounding noise just below zero must read as 0, not as 360.
    private static float Wrap(float radians) =>
        radians * Mathx.RadToDeg is var degrees && degrees < -1e-3f ? degrees + 360f : MathF.Max(degrees, 0f);
}
