namespace Velmor;

/// <summary>The parameters of one show. It belongs to the show, which returns it to the pool; the caller never does.</summary>
public abstract class EntityData : IReference
{
    /// <summary>The row of the entity table.</summary>
    public int DataId { get; set; }

    public Vector3 Position { get; set; }

    public Quaternion Rotation { get; set; } = Quaternion.Identity;

    public Vector3 Scale { get; set; } = Vector3.One;

    /// <summary>Keeps the asset's own rotation in place of <see cref="Rotation"/>.</summary>
    public bool UseNativeRoation { get; set; }

    /// <summary>Keeps the asset's own scale in place of <see cref="Scale"/>.</summary>
    public bool UseNativeScale { get; set; }

    /// <summary>An asset to show in place of the table row's.</summary>
    public string? AssetName { get; set; }

    public virtual void Clear()
    {
        (Position, Rotation, Scale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        UseNativeRoation = UseNativeScale = false;
        AssetName = null;
    }
}
