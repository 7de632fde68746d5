namespace Velmor.Engine;

/// <summary>
/// A scene object's rectangle, hung between two anchors in its parent's rectangle. Anchors and the pivot are
/// fractions from the lower-left corner. It and the object's local position always agree, whichever is set.
/// </summary>
public sealed class UiRect
{
    private static readonly Vector2 s_Middle = new(0.5f);

    private Vector2 m_AnchorMin = s_Middle;
    private Vector2 m_AnchorMax = s_Middle;
    private Vector2 m_Pivot = s_Middle;
    private Vector2 m_AnchoredPosition;
    private Vector2 m_SizeDelta;

    internal UiRect(SceneObject owner) => Owner = owner;

    public SceneObject Owner { get; }

    public Vector2 AnchorMin
    {
        get => m_AnchorMin;
        set => Change(ref m_AnchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => m_AnchorMax;
        set => Change(ref m_AnchorMax, value);
    }

    /// <summary>The point that the object's position stands for, and that it turns and scales about.</summary>
    public Vector2 Pivot
    {
        get => m_Pivot;
        set => Change(ref m_Pivot, value);
    }

    /// <summary>The pivot's offset from the matching point between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => m_AnchoredPosition;
        set => Change(ref m_AnchoredPosition, value);
    }

    /// <summary>How much larger the rectangle is than the span of its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => m_SizeDelta;
        set => Change(ref m_SizeDelta, value);
    }

    public Vector2 Size
    {
        get => Local.Size;
        set => SizeDelta = value - AnchorSpan.Size;
    }

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Local { get; private set; }

    private Rect AnchorSpan
    {
        get
        {
            Rect parent = Owner.Parent?.RectOrNone?.Local ?? default;
            return new(parent.Min + parent.Size * m_AnchorMin, parent.Size * (m_AnchorMax - m_AnchorMin));
        }
    }

    /// <summary>Puts both anchors and the pivot on one point, such as (1, 1) to cling to the top right corner.</summary>
    public void Pin(Vector2 point)
    {
        m_AnchorMin = m_AnchorMax = m_Pivot = point;
        Refresh();
    }

    /// <summary>Fills the parent, less a margin on each side.</summary>
    public void Stretch(float left = 0f, float bottom = 0f, float right = 0f, float top = 0f)
    {
        m_AnchorMin = Vector2.Zero;
        m_AnchorMax = Vector2.One;
        m_SizeDelta = new(-left - right, -bottom - top);
        m_AnchoredPosition = new Vector2(left, bottom) + m_SizeDelta * m_Pivot;
        Refresh();
    }

    /// <summary>Sets the size, unless it differs only by rounding, which would have a layout call itself for ever.</summary>
    internal void Resize(Vector2 size)
    {
        if (Vector2.Distance(Size, size) > 0.01f)
            Size = size;
    }

    internal void CopyFrom(UiRect other)
    {
        (m_AnchorMin, m_AnchorMax, m_Pivot) = (other.m_AnchorMin, other.m_AnchorMax, other.m_Pivot);
        (m_AnchoredPosition, m_SizeDelta) = (other.m_AnchoredPosition, other.m_SizeDelta);
        Refresh();
    }

    internal void Refresh()
    {
        Rect span = AnchorSpan;
        Owner.PlaceLocally(new(span.Min + span.Size * m_Pivot + m_AnchoredPosition, Owner.LocalPosition.Z));

        Vector2 size = span.Size + m_SizeDelta;
        var local = new Rect(-size * m_Pivot, size);
        if (local == Local)
            return;

        Local = local;
        RefreshChildren();
        UiSystem.Invalidate(Owner.Get<IArranged>());
        UiSystem.Invalidate(Owner.Parent?.Get<Layout>());
    }

    internal void RefreshChildren()
    {
        for (int i = 0; i < Owner.Children.Count; i++)
            Owner.Children[i].RectOrNone?.Refresh();
    }

    internal void FollowPosition()
    {
        Rect span = AnchorSpan;
        m_AnchoredPosition = Owner.LocalPosition.XY - span.Min - span.Size * m_Pivot;
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;

        setting = value;
        Refresh();
    }
}
