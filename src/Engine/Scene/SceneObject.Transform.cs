namespace Velmor.Engine;

public sealed partial class SceneObject
{
    private Vector3 m_LocalPosition;
    private Matrix4x4 m_WorldMatrix;
    private bool m_IsWorldMatrixStale = true;

    public Vector3 LocalPosition
    {
        get => m_LocalPosition;
        set
        {
            PlaceLocally(value);
            RectOrNone?.FollowPosition();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            InvalidateWorldMatrix();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            InvalidateWorldMatrix();
        }
    } = Vector3.One;

    public Vector3 LocalDegrees
    {
        get => LocalRotation.Degrees;
        set => LocalRotation = Quaternion.FromDegrees(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent == null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent == null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 Degrees
    {
        get => Rotation.Degrees;
        set => Rotation = Quaternion.FromDegrees(value);
    }

    /// <summary>The product of the scales from the root down; exact unless a turned object is scaled unevenly.</summary>
    public Vector3 WorldScale
    {
        get => Parent == null ? LocalScale : Parent.WorldScale * LocalScale;
        set
        {
            Vector3 above = Parent?.WorldScale ?? Vector3.One;
            if (above.X * above.Y * above.Z != 0f)
                LocalScale = value / above;
        }
    }

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    /// <summary>Takes local points to the world, with points as rows.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (m_IsWorldMatrixStale)
            {
                Matrix4x4 local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
                local.Translation = m_LocalPosition;
                m_WorldMatrix = Parent == null ? local : local * Parent.WorldMatrix;
                m_IsWorldMatrixStale = false;
            }

            return ref m_WorldMatrix;
        }
    }

    /// <summary>This object's rectangle in a user interface; asking for it gives the object one.</summary>
    public UiRect Rect => RectOrNone ?? AddRect();

    public UiRect? RectOrNone { get; private set; }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>A world point in this object's space; the origin while the object is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out Matrix4x4 inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>Turns +z towards a point; nothing happens when the object stands on it.</summary>
    public void LookAt(Vector3 target)
    {
        if ((target - Position).Normalized is var direction && direction != Vector3.Zero)
            Rotation = Quaternion.Facing(direction);
    }

    internal void PlaceLocally(Vector3 position)
    {
        if (m_LocalPosition == position)
            return;

        m_LocalPosition = position;
        InvalidateWorldMatrix();
    }

    private UiRect AddRect()
    {
        RectOrNone = new UiRect(this);
        RectOrNone.FollowPosition();
        RectOrNone.RefreshChildren();
        return RectOrNone;
    }

    private void InvalidateWorldMatrix()
    {
        // A stale object's descendants are stale already.
        if (m_IsWorldMatrixStale)
            return;

        m_IsWorldMatrixStale = true;
        foreach (SceneObject child in m_Children)
            child.InvalidateWorldMatrix();
    }
}
