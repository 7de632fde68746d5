using System.Text;

namespace Velmor.Brennick;

/// <summary>One entry of a list that is saved as text.</summary>
public interface ISavedEntry
{
    /// <summary>False for an entry read from damaged text.</summary>
    bool IsSound { get; }

    void AppendData(StringBuilder builder);
}
