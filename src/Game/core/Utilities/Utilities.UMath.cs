namespace Velmor;

public static partial class Utilities
{
    public static class UMath
    {
        public const float G_Epsilon1 = 0.1f;
        public const float G_Epsilon2 = 0.01f;
        public const float G_Epsilon3 = 0.001f;
        public const float G_Epsilon4 = 0.0001f;
        public const float G_Epsilon5 = 0.00001f;

        public static float Cross(Vector2 lineA, Vector2 lineB) => lineA.X * lineB.Y - lineA.Y * lineB.X;

        /// <summary>Where two segments in space cross. Touching at an end does not count.</summary>
        public static bool TryGetIntersectPoint(Vector3 aBegin, Vector3 aEnd, Vector3 bBegin, Vector3 bEnd, out Vector3 intersectPos)
        {
            (Vector3 a, Vector3 b, Vector3 w) = (aEnd - aBegin, bEnd - bBegin, aBegin - bBegin);
            Vector3 normal = Vector3.Cross(b, a);
            bool crosses = MathF.Abs(Vector3.Dot(Vector3.Cross(w, b), a)) <= G_Epsilon5
                && normal.LengthSquared() > G_Epsilon3
                && Vector3.LessThanOrEqualAll(Vector3.Min(aBegin, aEnd), Vector3.Max(bBegin, bEnd))
                && Vector3.GreaterThanOrEqualAll(Vector3.Max(aBegin, aEnd), Vector3.Min(bBegin, bEnd))
                && Vector3.Dot(Vector3.Cross(-w, a), Vector3.Cross(a, bEnd - aBegin)) > 0f
                && Vector3.Dot(Vector3.Cross(w, b), Vector3.Cross(b, aEnd - bBegin)) > 0f;
            intersectPos = crosses ? aBegin + a * (Vector3.Dot(Vector3.Cross(w, b), normal) / normal.LengthSquared()) : Vector3.Zero;
            return crosses;
        }

        /// <summary>Where two segments in the plane cross. Touching at an end does not count.</summary>
        public static bool TryGetIntersectPoint(Vector2 aBegin, Vector2 aEnd, Vector2 bBegin, Vector2 bEnd, out Vector2 intersectPos)
        {
            (Vector2 a, Vector2 b) = (aEnd - aBegin, bEnd - bBegin);
            bool crosses = Cross(a, bBegin - aBegin) * Cross(a, bEnd - aBegin) < 0f
                && Cross(b, aBegin - bBegin) * Cross(b, aEnd - bBegin) < 0f;
            intersectPos = crosses ? aBegin + a * (Cross(aBegin - bBegin, b) / Cross(b, a)) : Vector2.Zero;
            return crosses;
        }

        /// <summary>Whether a point lies in a rectangle given corner by corner, or on its border.</summary>
        public static bool PointInPolygon(Vector3 point, Vector3[]? pointList)
        {
            if (pointList is not { Length: >= 3 })
                return false;

            float previous = 0f;
            for (int i = 0; i < pointList.Length; i++)
            {
                float side = Vector3.Dot(pointList[i] - pointList[(i + 1) % pointList.Length], pointList[i] - point);
                if (previous * side < 0f)
                    return false;

                previous = side;
            }

            return true;
        }

        public static bool IsOdd(int num) => int.IsOddInteger(num);

        /// <summary>Turns a vector about z, by degrees.</summary>
        public static Vector3 ApplyRotationToVector(Vector3 vec, float angle) => Quaternion.FromDegrees(0f, 0f, angle).Rotate(vec);

        /// <summary>Turns a vector about y, by degrees.</summary>
        public static Vector3 ApplyRotationToVectorXZ(Vector3 vec, float angle) => Quaternion.FromDegrees(0f, angle, 0f).Rotate(vec);

        public static bool IsForward(Vector3 forward, Vector3 dir) => Vector3.Dot(forward, dir) > 0f;

        /// <summary>True for a direction on the -x side of +z. The trimming of lanes relies on this sign.</summary>
        public static bool IsRight(Vector3 forward, Vector3 dir) => Vector3.Cross(forward, dir).Y < 0f;
    }
}
