/*
 * Tells listeners which player figure changed, with optional text. Instances come from
 * ReferencePool, so Create sets both properties and Clear drops what they held.
 */
namespace Velmor.Brennick;

public sealed class RoleInfoChangeEventArgs : GameEventArgs
{
    public ERoleInfoType InfoType { get; private set; }

    public string? Data { get; private set; }

    public static RoleInfoChangeEventArgs Create(ERoleInfoType type, string? data = null)
    {
        var record = ReferencePool.Acquire<RoleInfoChangeEventArgs>();
        (record.InfoType, record.Data) = (type, data);
        return record;
    }

    public override void Clear() => (InfoType, Data) = (ERoleInfoType.None, null);
}
