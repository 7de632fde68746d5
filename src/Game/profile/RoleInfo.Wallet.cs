namespace Velmor.Brennick;

// Each Add takes a signed amount, and answers false when it refuses a spend, having told the player why.
public sealed partial class RoleInfo
{
    /// <summary>Coins cannot be spent to below this, and so never to exactly nothing.</summary>
    private const double LeastCoins = 1e-5f;

    private const int MaximumBeforeLoading = 99;

    private double m_CoinCount;
    private int m_ResourceCount;
    private int m_DiamondCount;
    private int m_Energy;
    private int m_GDP;

    public int EnergyMax { get; private set; } = MaximumBeforeLoading;

    /// <summary>In seconds, as is <see cref="SpeedupRemainTime"/>.</summary>
    public int SpeedupTimeMax { get; private set; } = MaximumBeforeLoading;

    public int SpeedupRemainTime { get; private set; }

    public double GetCoinCount() => m_CoinCount;

    public int GetResourceCount() => m_ResourceCount;

    public double GetDiamondCount() => m_DiamondCount;

    public int GetEnergy() => m_Energy;

    public int GetGDP() => m_GDP;

    /// <summary>The most that <see cref="AddCoin"/> would take: all but the least that must stay.</summary>
    public double GetSpendableCoins() => Math.Max(0, m_CoinCount - LeastCoins);

    /// <summary>Whether <see cref="AddCoin"/> would take this price, for whoever must know before acting.</summary>
    public bool CanSpendCoin(double price) => -price > LeastCoins || m_CoinCount - price >= LeastCoins;

    public bool AddCoin(double value)
    {
        if (!CanSpendCoin(-value))
            return Refuse(Constant.Language.Tips_NoCoin, EAdType.AddCoin);

        m_CoinCount += value;
        Store.SetCoinCount(m_CoinCount);
        return Announce(ECurrencyType.Coin, m_CoinCount);
    }

    public bool AddResource(int value)
    {
        if (!TryAdd(ref m_ResourceCount, value))
            return Refuse(Constant.Language.Tips_NoResource, EAdType.AddResource);

        Store.SetResourceCount(m_ResourceCount);
        return Announce(ECurrencyType.Resource, value);
    }

    public bool AddDiamond(int value)
    {
        if (!TryAdd(ref m_DiamondCount, value))
            return Refuse(Constant.Language.Tips_NoDiamond, offer: null);

        Store.SetDiamondCount(m_DiamondCount);
        return Announce(ECurrencyType.Diamond, m_DiamondCount);
    }

    public bool AddEnergy(int value)
    {
        int change = Math.Min(value, EnergyMax - m_Energy);
        if (!TryAdd(ref m_Energy, change))
            return Refuse(Constant.Language.Tips_NoPower, EAdType.AddEnergy);

        Store.SetEnergyCount(m_Energy);
        NoteRecovery(change);
        return Announce(ECurrencyType.Energy, change);
    }

    /// <summary>Refuses without a word, and announces nothing.</summary>
    public bool AddSpeedUpTime(int value)
    {
        int change = Math.Min(value, SpeedupTimeMax - SpeedupRemainTime);
        if (SpeedupRemainTime + change < 0)
            return false;

        SpeedupRemainTime += change;
        Store.SetSpeedUpTime(SpeedupRemainTime);
        NoteRecovery(change);
        return true;
    }

    /// <summary>Raises the GDP by its share of how much dearer an upgrade was than the one before.</summary>
    public void UpdateGDP(int value)
    {
        int rise = Maths.Ceiling(ParamUtil.GetFloat(Constant.Param.GDP_Index) * value);
        if (rise == 0)
            return;

        m_GDP = int.CreateSaturating((long)m_GDP + rise);
        Store.SetGdp(m_GDP);
        Announce(ERoleInfoType.GDP);
    }

    /// <summary>Gives the energy and speed-up time that came back while the game was closed.</summary>
    internal void CalculateOfflineData(double secondsAway)
    {
        if (secondsAway <= 0)
            return;

        if (ParamUtil.GetFloat(Constant.Param.Power_Recovery) is > 0f and var perEnergy && m_Energy < EnergyMax)
            AddEnergy((int)(secondsAway / perEnergy));
        if (ParamUtil.GetFloat(Constant.Param.SpeedUp_Recover) is > 0f and var perSecond && SpeedupRemainTime < SpeedupTimeMax)
            AddSpeedUpTime((int)(secondsAway / perSecond));
    }

    private static bool TryAdd(ref int total, int value)
    {
        long sum = (long)total + value;
        if (value <= 0 && sum < 0)
            return false;

        total = int.CreateSaturating(sum);
        return true;
    }

    private static bool Announce(ECurrencyType type, double value)
    {
        GameInstance.Event.Fire(CurrencyChangeEventArgs.Create(type, value));
        return true;
    }

    private static bool Refuse(string tip, EAdType? offer)
    {
        if (offer is not { } placement || !HomeMode.OpenAdForm(placement))
            GameInstance.Tips.ShowLocalTips(tip);

        return false;
    }

    // The next start pays for the time since the last heartbeat, which must not include time already paid for.
    private static void NoteRecovery(int change)
    {
        if (change > 0)
            GameController.Instance.UpdateHeartBeat();
    }

    private void LoadWallet()
    {
        m_CoinCount = Store.GetCoinCount();
        m_ResourceCount = Math.Max(0, Store.GetResourceCount());
        m_DiamondCount = Math.Max(0, Store.GetDiamondCount());
        SpeedupTimeMax = ParamUtil.GetInt(Constant.Param.SpeedUp_Used);

        // A negative value is one that has never been saved.
        Store.SetGdp(m_GDP = Store.GetGdp() is >= 0 and var gdp ? gdp : ParamUtil.GetInt(Constant.Param.GDP_Default));
        Store.SetEnergyCount(m_Energy = FullIfUnsaved(Store.GetEnergyCount(), EnergyMax));
        Store.SetSpeedUpTime(SpeedupRemainTime = FullIfUnsaved(Store.GetSpeedUpTime(), SpeedupTimeMax));

        static int FullIfUnsaved(int saved, int maximum) => saved < 0 ? maximum : Math.Min(saved, maximum);
    }
}
