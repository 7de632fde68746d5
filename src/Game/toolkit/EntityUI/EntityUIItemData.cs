namespace Velmor;

/// <summary>One kind of item that the entity UI offers.</summary>
public sealed class EntityUIItemData : IAuthoredPart
{
    public EntityUIItemBase ItemTemplate { get; set; } = null!;

    /// <summary>Tells apart kinds whose templates are of one type.</summary>
    public string ItemName { get; set; } = "";

    public Vector3 EntityOffset { get; set; } = Vector3.Up;
}
