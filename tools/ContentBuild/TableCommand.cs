/*
 * Works out all the tables afresh, finds the one asked for in upper or lower case, and prints its
 * header and rows as tab-separated text, not as the encoded bytes.
 */
using System.CommandLine;

namespace Velmor.Brennick.Tools;

/// <summary>Most tables are worked out and have no file to read.</summary>
internal sealed class TableCommand : IDevCommand
{
    public Command Create()
    {
        var name = new Argument<string>("name") { Description = "Such as Star or MainTask." };
        var command = new Command("table", "Print a table as the game will read it.") { name };
        command.SetAction(parsed => Print(parsed.GetValue(name)!));
        return command;
    }

    private static int Print(string name)
    {
        SourceTable[] tables = [.. SourceTable.All()];
        // A name that matches nothing lists the names that exist on the error stream and ends with
        // exit code 1.
        if (tables.FirstOrDefault(table => table.Name.Equals(name, StringComparison.OrdinalIgnoreCase)) is not { } found)
        {
            Console.Error.WriteLine($"The tables are: {string.Join(", ", tables.Select(table => table.Name).Order())}.");
            return 1;
        }

        Console.WriteLine(string.Join('\n', found.Lines.Prepend(found.Header)));
        return 0;
    }
}
