namespace Velmor.Brennick;

/// <summary>A tester's short cuts. Nothing in normal play calls them.</summary>
public static class DebugUtil
{
    private const int Coins = 100000;
    private const int Energy = 100;
    private const int Resource = 500;
    private const int Diamonds = 100;
    private const int Exp = 500;

    public static void AddRes()
    {
        RoleInfo profile = RoleInfo.Instance;
        profile.AddCoin(Coins);
        profile.AddEnergy(Energy);
        profile.AddResource(Resource);
        profile.AddDiamond(Diamonds);
    }

    /// <summary>Gives every loaded site experience, even past what its next star needs.</summary>
    public static void AddRep()
    {
        RoleInfo profile = RoleInfo.Instance;
        RoleBuildingDataBase[] records =
        [
            .. profile.CityInfoDic.Values, .. profile.CountrySideInfoDic.Values,
            .. profile.HolidayVillageInfoDic.Values, .. profile.TradeStationInfoDic.Values,
        ];
        foreach (RoleBuildingDataBase record in records)
        {
            record.Exp += Exp;
            record.Save();
        }
    }

    /// <summary>Records all scenery on the map, under the clouds too, as cleared. It stays in view until the map is next loaded.</summary>
    public static void CutTree()
    {
        foreach (Decorate scenery in GameController.HomeOrNone?.GetBuildings<Decorate>(includeLock: true) ?? [])
            RoleInfo.Instance.UpdateBuildingInfo(scenery, 0);
    }
}
