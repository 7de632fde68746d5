/*
 * Carries the opened form to listeners in a record borrowed from ReferencePool.
 */
namespace Velmor.Framework;

public sealed class FormOpenedEventArgs : GameEventArgs
{
    public FormLogic Form { get; private set; } = null!;

    public static FormOpenedEventArgs Create(FormLogic form)
    {
        var record = ReferencePool.Acquire<FormOpenedEventArgs>();
        record.Form = form;
        return record;
    }
}
