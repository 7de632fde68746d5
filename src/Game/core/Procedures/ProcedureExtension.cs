/*
 * Gives the current procedure as a ProcedureBase, or null if it is not one.
 */
namespace Velmor;

public static class ProcedureExtension
{
    public static ProcedureBase? CurrProcedure(this ProcedureService procedures) => procedures.CurrentProcedure as ProcedureBase;
}
