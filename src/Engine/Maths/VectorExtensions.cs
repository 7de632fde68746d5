namespace Velmor.Engine;

/// <summary>Directions and helpers for the world's axes: y up, +z forward, +x to its right.</summary>
public static class VectorExtensions
{
    private const float TinyLength = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Forward => Vector3.UnitZ;

        public static Vector3 Right => Vector3.UnitX;

        public Vector2 XY => new(vector.X, vector.Y);

        public Vector2 XZ => new(vector.X, vector.Z);

        /// <summary>The direction at length 1, or zero for a vector too short to have one.</summary>
        public Vector3 Normalized => vector.Length() is var length and > TinyLength ? vector / length : Vector3.Zero;

        public Vector3 MoveTowards(Vector3 target, float maxStep)
        {
            float distance = Vector3.Distance(vector, target);
            return distance <= maxStep || distance == 0f ? target : vector + (target - vector) * (maxStep / distance);
        }

        /// <summary>The angle between two directions in degrees, from 0 to 180.</summary>
        public float AngleTo(Vector3 other) =>
            float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other)));
    }

    extension(Vector2 vector)
    {
        /// <summary>The direction at length 1, or zero for a vector too short to have one.</summary>
        public Vector2 Normalized => vector.Length() is var length and > TinyLength ? vector / length : Vector2.Zero;

        public Vector3 WithZ(float z = 0f) => new(vector, z);

        /// <summary>The point on the x-z plane at a height.</summary>
        public Vector3 OnGround(float y = 0f) => new(vector.X, y, vector.Y);
    }
}
