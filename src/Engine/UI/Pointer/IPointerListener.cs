namespace Velmor.Engine;

/// <summary>Hears the pointer on the graphics of its object and of those under it that have no listener of their own.</summary>
public interface IPointerListener
{
    void OnPointerEnter()
    {
    }

    void OnPointerExit()
    {
    }

    void OnPointerDown(Vector2 screenPoint)
    {
    }

    /// <summary>The press that began here is over, wherever it ended.</summary>
    void OnPointerUp()
    {
    }

    void OnClick()
    {
    }
}
