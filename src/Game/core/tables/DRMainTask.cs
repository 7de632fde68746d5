namespace Velmor;

/// <summary>One link of the chain of main tasks.</summary>
public sealed partial class DRMainTask : TableRow
{
    public TaskType Type { get; private set; }

    public string Des { get; private set; } = "";

    /// <summary>The row that the task aims at, or its target number.</summary>
    public int RelatedID { get; private set; }

    public int Reward { get; private set; }

    public string EventDes { get; private set; } = "";

    public Brennick.ECurrencyType CurrencyType { get; private set; }

    /// <summary>What the task's type needs of it, when it names a table row.</summary>
    public Brennick.TaskKind? Kind => Brennick.TaskKind.Of(Type);

    /// <summary>The row that the task names, when its type names one.</summary>
    public TableRow? Goal => Kind?.Row(RelatedID);
}
