namespace Velmor.Engine;

/// <summary>Takes over a press once it moves, and hears the wheel.</summary>
public interface IDragListener
{
    void OnDrag(Vector2 screenPoint, Vector2 screenDelta);

    void OnDragEnd()
    {
    }

    void OnWheel(float notches)
    {
    }
}
