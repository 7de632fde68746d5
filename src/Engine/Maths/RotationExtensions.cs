namespace Velmor.Engine;

/// <summary>Rotations in degrees. A positive turn about y is clockwise seen from above; <c>a * b</c> applies b first.</summary>
public static class RotationExtensions
{
    extension(Quaternion rotation)
    {
        /// <summary>Turns about z, then x, then y.</summary>
        public static Quaternion FromDegrees(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

        public static Quaternion FromDegrees(Vector3 degrees) => Quaternion.FromDegrees(degrees.X, degrees.Y, degrees.Z);

        public static Quaternion About(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, float.DegreesToRadians(degrees));

        /// <summary>The rotation that points +z along a direction, or no rotation for a zero direction.</summary>
        public static Quaternion Facing(Vector3 direction, Vector3? up = null)
        {
            Vector3 z = direction.Normalized;
            if (z == Vector3.Zero)
                return Quaternion.Identity;

            Vector3 x = Vector3.Cross(up ?? Vector3.UnitY, z).Normalized;
            if (x == Vector3.Zero)
                x = Vector3.Cross(MathF.Abs(z.Y) > 0.9f ? Vector3.UnitZ * -z.Y : Vector3.UnitY, z).Normalized;

            Vector3 y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>The angles that <c>FromDegrees</c> would take, each from 0 up to 360.</summary>
        public Vector3 Degrees
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                float pitch = MathF.Asin(Math.Clamp(-m.M32, -1f, 1f));
                Vector3 radians = MathF.Abs(m.M32) < 0.99999f
                    ? new(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                    : new(pitch, MathF.Atan2(-m.M13, m.M11), 0f);
                return new(ToTurn(radians.X), ToTurn(radians.Y), ToTurn(radians.Z));
            }
        }

        public Vector3 Rotate(Vector3 vector) => Vector3.Transform(vector, rotation);

        public float AngleTo(Quaternion other) =>
            float.RadiansToDegrees(2f * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(rotation, other)), 1f)));

        public Quaternion TurnTowards(Quaternion target, float maxDegrees) =>
            rotation.AngleTo(target) is var angle && angle <= maxDegrees ? target : Quaternion.Slerp(rotation, target, maxDegrees / angle);
    }

    // Rounding noise just below zero must not read as a whole turn.
    private static float ToTurn(float radians) => MathF.Abs(radians) < 1e-6f ? 0f : Maths.Wrap(float.RadiansToDegrees(radians), 360f);
}
