/*
 * Copies the id and asset name rather than the form, which may be reused under a new id before the
 * queued record is delivered.
 */
namespace Velmor.Framework;

public sealed class FormClosedEventArgs : GameEventArgs
{
    public int SerialId { get; private set; }

    public string AssetName { get; private set; } = "";

    public static FormClosedEventArgs Create(FormLogic form)
    {
        var record = ReferencePool.Acquire<FormClosedEventArgs>();
        (record.SerialId, record.AssetName) = (form.SerialId, form.AssetName);
        return record;
    }
}
