/*
 * Pairs a record type with a group and a logic type in each public method, and hands all three to
 * Show, which passes them to ShowLocalEntity. Groups are shared: sites, their looks, decoration
 * pieces and landmarks go into Building, while effects and the progress and countdown followers go
 * into Effect. Callers therefore choose the logic by choosing the method.
 */
using static Velmor.Constant;

namespace Velmor.Brennick;

/// <summary>
/// Says in which group, and with which logic, each kind of entity is shown. Every operation gives the new serial id,
/// or 0 when nothing can be shown.
/// </summary>
public static partial class EntityLoaderExtension
{
    public static int ShowEffect(this EntityLoader loader, EffectData data, Action<Effect>? shown = null) =>
        loader.Show(EntityGroup.Effect, data, shown);

    public static int ShowCutProgress(
        this EntityLoader loader, EntityFollowerData data, Action<EntityFollowerProgress>? shown = null) =>
        loader.Show(EntityGroup.Effect, data, shown);

    public static int ShowCountDown(
        this EntityLoader loader, EntityFollowerData data, Action<EntityFollowerCountDown>? shown = null) =>
        loader.Show(EntityGroup.Effect, data, shown);

    public static int ShowBuilding(this EntityLoader loader, BuildingData data, Action<Building>? shown = null) =>
        loader.Show(EntityGroup.Building, data, shown);

    /// <summary>
    /// Takes the same record type as ShowBuilding but runs BuildingObj logic, so mixing up the two
    /// compiles until a callback is typed.
    /// </summary>
    public static int ShowBuildingObj(this EntityLoader loader, BuildingData data, Action<BuildingObj>? shown = null) =>
        loader.Show(EntityGroup.Building, data, shown);

    public static int ShowBuildingIndex(this EntityLoader loader, BuildingIndexData data, Action<BuildingIndex>? shown = null) =>
        loader.Show(EntityGroup.Building, data, shown);

    public static int ShowExtraBuilding(this EntityLoader loader, ExtraBuildingData data, Action<ExtraBuilding>? shown = null) =>
        loader.Show(EntityGroup.Building, data, shown);

    /// <summary>
    /// Differs from ShowBuildingObj only in its group.
    /// </summary>
    public static int ShowDecorateObj(this EntityLoader loader, BuildingData data, Action<BuildingObj>? shown = null) =>
        loader.Show(EntityGroup.Decorate, data, shown);

    public static int ShowEntityObj(this EntityLoader loader, EntityObjData data, Action<EntityObj>? shown = null) =>
        loader.Show(EntityGroup.Home, data, shown);

    /// <summary>
    /// A missing callback is passed on as null, since a wrapper around it would fail when invoked.
    /// The cast relies on the loader giving back an entity of the T it was asked for.
    /// </summary>
    private static int Show<T>(this EntityLoader loader, string group, EntityData data, Action<T>? shown)
        where T : EntityBase => loader.ShowLocalEntity<T>(group, shown == null ? null : entity => shown((T)entity), data);
}
