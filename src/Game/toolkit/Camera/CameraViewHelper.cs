/*
 * Projects the screen's corners to the camera's far and near distances in each frame and writes
 * them into two line views, yellow for far and red for near.
 */
namespace Velmor;

/// <summary>A debugging aid that outlines a camera's view at its far and its near distance.</summary>
public sealed class CameraViewHelper : Component
{
    /// <summary>
    /// Shares of the screen's size. The first corner comes again at the end to close the line, so
    /// five points draw four sides.
    /// </summary>
    private static readonly Vector2[] s_Outline = [new(0f, 1f), new(1f, 1f), new(1f, 0f), new(0f, 0f), new(0f, 1f)];

    private Camera? m_Camera;
    private LineView m_FarOutline = null!;
    private LineView m_NearOutline = null!;

    public float upperDistance { get; private set; }

    public float lowerDistance { get; private set; }

    protected override void OnFirstFrame()
    {
        // The distances are read once, so a later change to the camera's range does not move the
        // outlines.
        m_Camera = Owner.Get<Camera>() ?? Camera.Main;
        (upperDistance, lowerDistance) = (m_Camera?.Far ?? 0f, m_Camera?.Near ?? 0f);
        m_FarOutline = Owner.Add(new LineView { Color = new(1f, 1f, 0f), Points = new Vector3[s_Outline.Length] });
        m_NearOutline = Owner.Add(new LineView { Color = new(1f, 0f, 0f), Points = new Vector3[s_Outline.Length] });
    }

    protected override void OnFrame()
    {
        // Without a live camera the loop ends at once and the points keep their last values.
        for (int i = 0; i < s_Outline.Length && m_Camera.IsAlive(); i++)
        {
            Vector2 corner = s_Outline[i] * m_Camera.PixelSize;
            m_FarOutline.Points[i] = m_Camera.ScreenToWorld(corner, upperDistance);
            m_NearOutline.Points[i] = m_Camera.ScreenToWorld(corner, lowerDistance);
        }
    }
}
