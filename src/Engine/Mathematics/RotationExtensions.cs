/*
 * Converts Euler angles and facing directions to quaternions, and quaternions back to angles. The
 * shorter overloads of Euler and LookRotation hand on to the full ones. EulerAngles works in
 * doubles, treats a pitch near vertical apart, and passes its computed angles through Tidy, which
 * rounds and wraps them.
 */
namespace Torvik.Engine;

/// <summary>Rotations from and to Euler angles (degrees; applied about z, then x, then y) and directions.</summary>
public static class RotationExtensions
{
    const float WholeDegreeTolerance = 0.001f;
    const double StraightUpSine = 0.9999995;

    extension(Quaternion q)
    {
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.Deg2Rad, x * Maths.Deg2Rad, z * Maths.Deg2Rad);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion LookRotation(Vector3 forward) => Quaternion.LookRotation(forward, Vector3.Up);

        /// <summary>The rotation that turns +z to <paramref name="forward"/>; none for a zero direction.</summary>
        public static Quaternion LookRotation(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            if (z == Vector3.Zero) return Quaternion.Identity;

            var x = Vector3.Cross(up, z).Normalized;
            // Up is zero or parallel to forward here, so another reference is needed. For z = (0,
            // 1, 0) or (0, -1, 0) this one gives x = (1, 0, 0), so the right side stays put.
            if (x == Vector3.Zero) x = Vector3.Cross(MathF.Abs(z.Y) > 0.9f ? Vector3.Back * z.Y : Vector3.Up, z).Normalized;
            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        public static Vector3 operator *(Quaternion rotation, Vector3 v) => Vector3.Transform(v, rotation);

        /// <summary>Each angle in [0, 360); whole degrees read back exactly.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                double x = q.X, y = q.Y, z = q.Z, w = q.W;
                double norm = x * x + y * y + z * z + w * w;
                double sinPitch = 2 * (w * x - y * z) / norm;
                // Near vertical, y and z turn about the same line, so the whole turn goes to y and
                // z reads 0. This also keeps a sine that rounding pushed past 1 away from Asin,
                // which would return NaN.
                if (Math.Abs(sinPitch) > StraightUpSine)
                    return new(sinPitch > 0 ? 90f : 270f, Tidy(2 * Math.Atan2(y, w)), 0f);

                return new(
                    Tidy(Math.Asin(sinPitch)),
                    Tidy(Math.Atan2(2 * (w * y + x * z), norm - 2 * (x * x + y * y))),
                    Tidy(Math.Atan2(2 * (w * z + x * y), norm - 2 * (x * x + z * z))));
            }
        }
    }

    /// <summary>
    /// Rounding comes before wrapping, so that -0.0004 degrees becomes 0 and not nearly 360; -90
    /// becomes 270.
    /// </summary>
    static float Tidy(double radians)
    {
        float degrees = (float)(radians * 180 / Math.PI);
        float whole = MathF.Round(degrees);
        return Maths.Repeat(MathF.Abs(degrees - whole) < WholeDegreeTolerance ? whole : degrees, 360f);
    }
}
