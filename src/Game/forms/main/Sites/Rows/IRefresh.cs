namespace Velmor.Brennick;

public interface IRefresh
{
    /// <summary>Redraws from the present state of the game.</summary>
    void Refresh();
}
