/*
 * Adds only the answer that dialogs can be shown as forms.
 */
namespace Velmor;

public sealed class ProcedureMenu : ProcedureBase
{
    public override bool UseNativeDialog => false;
}
