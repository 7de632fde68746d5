namespace Velmor.Brennick.Tools;

/// <summary>A level or a vehicle that is on sale now.</summary>
/// <param name="Row">What it would buy.</param>
internal sealed record Offer(TableRow Row, int Price, Action Buy, ECurrencyType Currency = ECurrencyType.Coin)
{
    public bool IsAffordable => Currency == ECurrencyType.Coin
        ? RoleInfo.Instance.CanSpendCoin(Price) || Price == 0
        : RoleInfo.Instance.GetDiamondCount() >= Price;

    public Deed Deed => new($"buy {Row.GetType().Name} {Row.Id} for {Price:N0}", Buy);

    /// <summary>Whether this is a row, or a level on the way to it.</summary>
    public bool LeadsTo(TableRow goal) => goal.GetType() == Row.GetType() && goal.Id >= Row.Id && ChainOf(goal) == ChainOf(Row);

    private static (int Owner, int Line) ChainOf(TableRow row) => TaskKind.ChainOfRow(row) ?? (row.Id, 0);
}
