namespace Velmor.Engine;

/// <summary>Looks along its object's +z. Screen points are pixels from the lower-left corner.</summary>
public sealed class Camera : Component
{
    /// <summary>The running camera that draws to the window, if there is one.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (Camera camera in World.Current.Cameras.Items)
            {
                if (camera is { Target: null, IsOverlay: false })
                    return camera;
            }

            return null;
        }
    }

    public bool IsOrthographic { get; set; }

    /// <summary>The angle from the bottom of a perspective view to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 30f;

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float HalfHeight { get; set; } = 5f;

    public float Near { get; set; } = 1f;

    public float Far { get; set; } = 500f;

    public int LayerMask { get; set; } = Layers.Everything;

    public Color Background { get; set; } = Color.Black;

    /// <summary>The picture to draw into in place of the window.</summary>
    public RenderTarget? Target { get; set; }

    /// <summary>Without a target, it draws over the main camera's picture instead of taking its place.</summary>
    public bool IsOverlay { get; set; }

    public Int2 PixelSize => Target?.Size ?? World.Current.ScreenSize;

    public float Aspect => (float)PixelSize.X / Math.Max(1, PixelSize.Y);

    /// <summary>Takes world points to the camera's space, where z is the distance ahead.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Owner.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Owner.Rotation));

    /// <summary>Takes the camera's space to clip space, with depth from 0 to 1.</summary>
    public Matrix4x4 Projection => IsOrthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(2f * HalfHeight * Aspect, 2f * HalfHeight, Near, Far)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), Aspect, Near, Far);

    /// <summary>A world point's place on the screen, with its distance ahead as z (negative behind the camera).</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        Vector3 local = Quaternion.Conjugate(Owner.Rotation).Rotate(point - Owner.Position);
        return new((Vector2)PixelSize / 2f + local.XY / UnitsPerPixel(local.Z), local.Z);
    }

    /// <summary>The world point behind a screen point, at a distance ahead of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 point, float distance) =>
        Owner.Position + Owner.Rotation.Rotate(new((point - (Vector2)PixelSize / 2f) * UnitsPerPixel(distance), distance));

    public Ray ScreenRay(Vector2 point)
    {
        Vector3 start = ScreenToWorld(point, Near);
        return new(start, (ScreenToWorld(point, Far) - start).Normalized);
    }

    /// <summary>The world length that one pixel covers at a distance ahead.</summary>
    public float UnitsPerPixel(float distance) =>
        2f * (IsOrthographic ? HalfHeight : distance * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2f)) / Math.Max(1, PixelSize.Y);

    protected override void OnEnabled() => World.Current.Cameras.Add(this);

    protected override void OnDisabled() => World.Current.Cameras.Remove(this);
}
