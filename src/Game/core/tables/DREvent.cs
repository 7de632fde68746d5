/*
 * Holds a question with its two options and the text that follows each, and picks these texts by
 * number or by index.
 */
namespace Velmor;

/// <summary>A question with two answers.</summary>
public sealed class DREvent : TableRow
{
    /// <summary>The kind of reward.</summary>
    public int Type { get; private set; }

    public string Icon { get; private set; } = "";

    public string Name { get; private set; } = "";

    public string Des { get; private set; } = "";

    public string Option1 { get; private set; } = "";

    public string ResultDes1 { get; private set; } = "";

    public string Option2 { get; private set; } = "";

    public string ResultDes2 { get; private set; } = "";

    /// <summary>The number of the right answer.</summary>
    public int Result { get; private set; }

    /// <summary>
    /// Options and result texts are listed in the same order here and below, so one id or index
    /// picks an option and its matching result.
    /// </summary>
    public string GetOption(int id) => Numbered(id, [Option1, Option2]);

    public string GetOptionAt(int index) => At(index, [Option1, Option2]);

    public string GetResultDes(int id) => Numbered(id, [ResultDes1, ResultDes2]);

    public string GetResultDesAt(int index) => At(index, [ResultDes1, ResultDes2]);
}
