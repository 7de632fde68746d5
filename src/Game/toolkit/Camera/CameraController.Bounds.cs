namespace Velmor;

public sealed partial class CameraController
{
    private const int CornerCount = 4;

    /// <summary>How far inside the bounds a look point is put, so that it counts as inside next time.</summary>
    private const float EdgeInset = 0.01f;

    private const float LeastRoom = 1f;

    /// <summary>Whether the box bounds all that is on screen; otherwise it bounds only the look point.</summary>
    internal bool m_BoundsForView = true;

    /// <summary>Whether the box is turned with the camera, so that the look bounds need no squaring off.</summary>
    internal bool m_RelativeRotation;

    // The corners' order, in the box's x-z frame; in view mode they pair with the screen's corners at the same signs.
    private static readonly Vector2[] s_CornerSigns = [new(-1f, 1f), new(-1f, -1f), new(1f, -1f), new(1f, 1f)];

    private readonly OBBBounds m_ViewBoundsOBB = new(CornerCount);
    private OBBBounds m_LookPointBoundsOBB = new(CornerCount);
    private Int2 m_BoundsScreenSize;

    /// <summary>Draws the bounds as debug lines: those of the view in blue, those of the look point in red.</summary>
    public bool ShowBoundsGizmo { get; set; }

    private static void DrawOutline(Vector3[] corners, Color color)
    {
        for (int i = 0; i < CornerCount; i++)
            DebugLines.Draw(corners[i], corners[(i + 1) % CornerCount], color);
    }

    private void DrawBounds()
    {
        DrawOutline(m_ViewBoundsOBB.posArr, new(0f, 0f, 1f));
        DrawOutline(m_LookPointBoundsOBB.posArr, new(1f, 0f, 0f));
        DebugLines.Draw(Owner.Position, m_WantedLookPos, Color.White);
    }

    private void CalculateViewBounds()
    {
        Vector3[] corners = (m_BoundsForView ? m_ViewBoundsOBB : m_LookPointBoundsOBB).posArr;
        for (int i = 0; i < CornerCount; i++)
        {
            Vector2 corner = m_BoundsCollider.Center.XZ + m_BoundsCollider.Size.XZ / 2f * s_CornerSigns[i];
            corners[i] = m_BoundsCollider.Owner.ToWorld(corner.OnGround());
        }

        m_LookPointBoundsOBB.UpdateCenterPos();
    }

    /// <summary>Finds, for each corner of the view bounds, the look point that puts the screen's corner on it.</summary>
    private void RecalculateLookBounds()
    {
        m_BoundsScreenSize = CachedCamera.PixelSize;
        if (!m_BoundsForView)
            return;

        Vector2 half = (Vector2)m_BoundsScreenSize / 2f;
        Vector3 centre = FloorPointAt(half) ?? Vector3.Zero;
        Vector3[] view = m_ViewBoundsOBB.posArr;
        Span<Vector3> toCentre = stackalloc Vector3[CornerCount];
        for (int i = 0; i < CornerCount; i++)
            toCentre[i] = centre - (FloorPointAt(half + half * s_CornerSigns[i]) ?? Vector3.Zero);

        float left = MathF.Min(view[0].X, view[1].X) + MathF.Max(toCentre[0].X, toCentre[1].X);
        float right = MathF.Max(view[2].X, view[3].X) + MathF.Min(toCentre[2].X, toCentre[3].X);
        float near = MathF.Min(view[1].Z, view[2].Z) + MathF.Max(toCentre[1].Z, toCentre[2].Z);
        float far = MathF.Max(view[0].Z, view[3].Z) + MathF.Min(toCentre[0].Z, toCentre[3].Z);

        // The limits cross when the view is larger than the box. Bounds without an inside would hold nothing in.
        (right, far) = (MathF.Max(right, left + LeastRoom), MathF.Max(far, near + LeastRoom));
        for (int i = 0; i < CornerCount; i++)
        {
            Vector3 look = view[i] + toCentre[i];
            m_LookPointBoundsOBB.posArr[i] = m_RelativeRotation
                ? look with { Y = FloorY }
                : new(Math.Clamp(look.X, left, right), FloorY, Math.Clamp(look.Z, near, far));
        }

        m_LookPointBoundsOBB.UpdateCenterPos();
    }

    private void FollowWindowSize()
    {
        if (m_BoundsScreenSize == CachedCamera.PixelSize)
            return;

        RecalculateLookBounds();
        AdjustWantedLookPos();
    }

    /// <summary>Slides a wanted look point that lies outside the bounds onto the edge crossed on the way to it.</summary>
    private void AdjustWantedLookPos()
    {
        m_WantedLookPos.Y = FloorY;
        (Vector3[] corners, Vector3 centre) = (m_LookPointBoundsOBB.posArr, m_LookPointBoundsOBB.centerPos);
        if (Utilities.UMath.PointInPolygon(m_WantedLookPos, corners))
            return;

        // A line that runs exactly through a corner crosses no edge; the nearest edge then keeps the point in.
        int edge = CrossedEdge(centre) ?? CrossedEdge(m_WantedLookPos) ?? NearestEdge();
        Vector3 onEdge = WantedOnEdge(edge);
        m_WantedLookPos = onEdge + (centre - onEdge).Normalized * EdgeInset;
    }

    private int? CrossedEdge(Vector3 towards)
    {
        Vector3[] corners = m_LookPointBoundsOBB.posArr;
        for (int i = 0; i < CornerCount; i++)
        {
            if (Utilities.UMath.TryGetIntersectPoint(m_CurrLookPos, towards, corners[i], corners[(i + 1) % CornerCount], out Vector3 _))
                return i;
        }

        return null;
    }

    private int NearestEdge()
    {
        int nearest = 0;
        for (int i = 1; i < CornerCount; i++)
        {
            if (Vector3.Distance(m_WantedLookPos, WantedOnEdge(i)) < Vector3.Distance(m_WantedLookPos, WantedOnEdge(nearest)))
                nearest = i;
        }

        return nearest;
    }

    private Vector3 WantedOnEdge(int edge)
    {
        Vector3 from = m_LookPointBoundsOBB.posArr[edge];
        Vector3 side = m_LookPointBoundsOBB.posArr[(edge + 1) % CornerCount] - from;
        return from + side * Maths.Fraction(0f, side.LengthSquared(), Vector3.Dot(side, m_WantedLookPos - from));
    }

    /// <summary>A polygon on the floor.</summary>
    public struct OBBBounds(int count)
    {
        public Vector3[] posArr { get; } = new Vector3[count];

        public readonly int pointCount => posArr.Length;

        public Vector3 centerPos { get; private set; }

        public void UpdateCenterPos()
        {
            Vector3 sum = Vector3.Zero;
            foreach (Vector3 point in posArr)
                sum += point;

            if (pointCount > 0)
                centerPos = sum / pointCount;
        }
    }
}
