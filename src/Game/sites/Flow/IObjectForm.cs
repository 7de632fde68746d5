namespace Velmor.Brennick;

/// <summary>A form about one map object, which stays open when the player taps another.</summary>
public interface IObjectForm
{
    void SetSelectObj(BuildObject obj);
}
