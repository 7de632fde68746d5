namespace Velmor;

/// <summary>Says which table a column's ids are rows of. The content lint holds every id of such a column to it.</summary>
[AttributeUsage(AttributeTargets.Property)]
public abstract class RefersToAttribute : Attribute
{
    public abstract Type Table { get; }

    /// <summary>Whether 0 stands for none, and needs no row.</summary>
    public bool ZeroIsNone { get; set; }
}

/// <inheritdoc/>
public sealed class RefersToAttribute<T> : RefersToAttribute
    where T : TableRow
{
    public override Type Table => typeof(T);
}
