namespace Velmor.Engine;

/// <summary>Lets the pointer through parts of the graphics on and under its object.</summary>
public interface IHitFilter
{
    bool Takes(Vector2 screenPoint);
}
