namespace Velmor.Brennick.Tools;

/// <summary>Works tables out instead of listing their rows, as the long level tables are from their growth curves.</summary>
internal interface ITableSource
{
    IEnumerable<SourceTable> Tables();
}
