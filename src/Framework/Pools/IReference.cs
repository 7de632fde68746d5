namespace Velmor.Framework;

/// <summary>A record that the <see cref="ReferencePool"/> can reuse.</summary>
public interface IReference
{
    void Clear();
}
