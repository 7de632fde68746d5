namespace Velmor.Engine;

/// <summary>A component that sizes or places rectangles, and is asked to again only after something changed.</summary>
internal interface IArranged
{
    /// <summary>Whether it is waiting for its turn already.</summary>
    bool IsQueued { get; set; }

    bool IsRunning { get; }

    void Apply();
}
