namespace Velmor.Engine;

/// <summary>A component whose opacity a tween can change.</summary>
public interface IFadeable
{
    float Alpha { get; set; }
}
