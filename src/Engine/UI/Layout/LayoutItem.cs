namespace Velmor.Engine;

/// <summary>Tells the parent's layout how to treat this object. It is read when the layout next runs.</summary>
public sealed class LayoutItem : Component
{
    /// <summary>The object places itself and takes no room.</summary>
    public bool IsIgnored { get; set; }

    /// <summary>Above 0, the object's length along a stack is this share of what the others leave.</summary>
    public float Flex { get; set; }

    /// <summary>The object is as wide as its column, or as high as its row.</summary>
    public bool Stretches { get; set; }
}
