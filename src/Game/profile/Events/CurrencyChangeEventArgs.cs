namespace Velmor.Brennick;

public sealed class CurrencyChangeEventArgs : GameEventArgs
{
    public ECurrencyType Type { get; private set; }

    /// <summary>The new total of coins or diamonds, but the change of resource or energy.</summary>
    public double Value { get; private set; }

    public static CurrencyChangeEventArgs Create(ECurrencyType type, double value)
    {
        var record = ReferencePool.Acquire<CurrencyChangeEventArgs>();
        (record.Type, record.Value) = (type, value);
        return record;
    }

    public override void Clear() => (Type, Value) = (ECurrencyType.Coin, 0);
}
