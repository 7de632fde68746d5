namespace Velmor.Brennick;

public sealed partial class RoleInfo
{
    private const char BuildingSeparator = '|';

    /// <summary>What has happened to objects that come with the map file, by unique id.</summary>
    private readonly OrderedDictionary<int, RoleBuildingInfo> m_MapBuildingDic = [];

    /// <summary>What the player has built, by unique id.</summary>
    private readonly OrderedDictionary<int, RoleBuildingInfo> m_CustomBuildingDic = [];

    public RoleBuildingInfo[] MapBuildingArr => [.. m_MapBuildingDic.Values];

    public RoleBuildingInfo[] CustomBuildingArr => [.. m_CustomBuildingDic.Values];

    /// <summary>Whether the object of a unique id is to be placed when the map loads.</summary>
    public bool HasBuilding(int id) => GetBuildingInfo(id) is null or { Hp: > 0 };

    public RoleBuildingInfo? GetBuildingInfo(int id) =>
        m_MapBuildingDic.GetValueOrDefault(id) ?? m_CustomBuildingDic.GetValueOrDefault(id);

    /// <summary>Records an object's remaining hits. 0 is its removal; a negative number means that only its record changed.</summary>
    public void UpdateBuildingInfo(BuildObject obj, int hp)
    {
        if (m_MapBuildingDic.TryGetValue(obj.UId, out RoleBuildingInfo? entry))
        {
            if (hp >= 0)
                entry.Hp = hp;

            // Regrowth needs to know what stood there.
            if (hp == 0)
                entry.Info = obj.GetStoreData();

            SaveMapBuildingInfo();
        }
        else if (m_CustomBuildingDic.TryGetValue(obj.UId, out entry))
        {
            if (hp > 0)
                entry.Hp = hp;
            else if (hp < 0)
                entry.Info = obj.GetStoreData();
            else
                m_CustomBuildingDic.Remove(obj.UId);

            SaveCustomBuildingInfo();
        }
        else
        {
            AddMapBuilding(obj, hp);
        }
    }

    public void AddMapBuilding(BuildObject obj, int hp)
    {
        m_MapBuildingDic[obj.UId] = new(obj.UId) { Hp = hp };
        SaveMapBuildingInfo();
    }

    public void AddCustomBuilding(BuildObject obj, bool saveNow)
    {
        m_CustomBuildingDic[obj.UId] = new(obj.UId) { Info = obj.GetStoreData() };
        if (saveNow)
            SaveCustomBuildingInfo();
    }

    public void RemoveCustomBuilding(int id)
    {
        m_CustomBuildingDic.Remove(id);
        SaveCustomBuildingInfo();
    }

    public void SaveMapBuildingInfo() => Store.SetMapBuildingInfo(SavedList.Write(m_MapBuildingDic.Values, BuildingSeparator));

    public void SaveCustomBuildingInfo() =>
        Store.SetCustomBuildingInfo(SavedList.Write(m_CustomBuildingDic.Values, BuildingSeparator));

    private void LoadBuildingLists()
    {
        Load(Store.GetMapBuildingInfo(), m_MapBuildingDic);
        Load(Store.GetCustomBuildingInfo(), m_CustomBuildingDic);

        static void Load(string text, OrderedDictionary<int, RoleBuildingInfo> list)
        {
            foreach (RoleBuildingInfo entry in SavedList.Read(text, BuildingSeparator, data => new RoleBuildingInfo(data)))
                list.TryAdd(entry.UId, entry);
        }
    }
}
