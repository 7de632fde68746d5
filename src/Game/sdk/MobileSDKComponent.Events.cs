/*
 * Turns things that happen in the game into analytics events. Each method picks an event word and
 * its key and value pairs and hands them to Send, which packs them and passes them to the host at
 * once. The methods keep no state of their own and do not check ids or levels, so callers must
 * pass sound values and call once per occurrence. Which key an argument travels under matters more
 * than its parameter name, since the key is what the receiver sees.
 */
namespace Velmor.Brennick;

public sealed partial class MobileSDKComponent
{
    /// <summary>
    /// Flags go out as 1 and -1. Events with nothing else to tell send Yes as their status.
    /// </summary>
    private const int Yes = 1;
    private const int No = -1;

    /// <summary>
    /// Read anew for each event. Without a saved date the key is still sent, with an empty text, so
    /// the set of keys stays the same.
    /// </summary>
    private static (string, object) RegDate => (Key_RegDate, GameInstance.Setting.GetRegDate() ?? "");

    public void SendEvent_Guide(int status, string desc)
    {
        Send(Event_Guide, (Key_Status, status), (Key_Desc, desc), RegDate);
        // The first Send has emptied the dictionary, so this second event carries only its own two
        // entries.
        if (status == Guide.GuideStep.GameStart)
            Send(Event_GuideTalk, (Key_Status, Yes), RegDate);
    }

    /// <param name="type">1 for a breakdown and 2 for running out of fuel; nothing else is reported.</param>
    /// <param name="begin">False when the player's tap has ended it.</param>
    public void SendEvent_CarEvent(int type, bool begin)
    {
        // The tens digit is the type and the units digit the phase: a breakdown sends 11 when it
        // begins and 12 when it ends, running out of fuel 21 and 22.
        if (type is 1 or 2)
            Send(Event_CarEvent, (Key_Status, type * 10 + (begin ? 1 : 2)));
    }

    /// <summary>
    /// Here finish is sent as 1 or 0, not as Yes or No. The city goes under Key_BuildID, and dis
    /// goes under Key_OrderID.
    /// </summary>
    public void SendEvent_StationOrder(int cityId, int villageId, int productId, bool finish, int num, int dis) => Send(
        Event_StationOrder,
        (Key_BuildID, cityId),
        (Key_CountryID, villageId),
        (Key_ProductID, productId),
        (Key_Reward, finish ? 1 : 0),
        (Key_Num, num),
        (Key_OrderID, dis));

    /// <summary>
    /// A right choice sends 1 and a wrong one -1, under the reward key.
    /// </summary>
    public void SendEvent_EventChoose(int id, bool right) => Send(Event_EventChoose, (Key_ID, id), (Key_Reward, right ? Yes : No));

    /// <summary>
    /// Key_Type tells the two kinds of site apart: 1 for a city and -1 for anything else.
    /// </summary>
    public void SendEvent_Assign(int buildingId, bool isCity, int roleid) =>
        Send(Event_Assign, (Key_BuildID, buildingId), (Key_Type, isCity ? Yes : No), (Key_RoleID, roleid));

    public void SendEvent_EnterLogo(int status) => Send(Event_EnterLogo, (Key_Status, status), RegDate);

    public void SendEvent_LoadingStart() => Send(Event_LoadingStart, (Key_Status, Yes), RegDate);

    public void SendEvent_LoadingEnd() => Send(Event_LoadingEnd, (Key_Status, Yes), RegDate);

    /// <summary>
    /// OnRewardVideoCompleted passes the name of the EAdType member, so renaming a member changes
    /// what is reported.
    /// </summary>
    public void SendEvent_RewardAd(string from) => Send(Event_AD, (Key_From, from), RegDate);

    public void SendEvent_PlayerLv(int lv) => Send(Event_Player, (Key_Level, lv));

    /// <summary>
    /// The building id goes under Key_ID here, as it does for removed roads and cut trees, and not
    /// under Key_BuildID.
    /// </summary>
    public void SendEvent_PaveRoad(int buildId) => Send(Event_PaveRoad, (Key_ID, buildId));

    public void SendEvent_RemoveRoad(int buildId) => Send(Event_RemoveRoad, (Key_ID, buildId));

    public void SendEvent_SpeedUp() => Send(Event_SpeedUp, (Key_Status, Yes));

    public void SendEvent_CutTree(int buildId) => Send(Event_CutTree, (Key_ID, buildId));

    public void SendEvent_CarLv(int carType, int lv) => Send(Event_CarLv, (Key_ID, carType), (Key_Level, lv));

    /// <summary>
    /// Unlike in SendEvent_StationOrder, the city goes under Key_CityID.
    /// </summary>
    public void SendEvent_Order(int cityId, int villageId, int productId, int num) =>
        Send(Event_Order, (Key_CityID, cityId), (Key_CountryID, villageId), (Key_ProductID, productId), (Key_Num, num));

    public void SendEvent_TravelOrder(int cityid, int countryid, int num) =>
        Send(Event_TravelOrder, (Key_CityID, cityid), (Key_CountryID, countryid), (Key_Num, num));

    /// <summary>
    /// The city goes under Key_BuildID, as in the two unload events below, whereas the sale,
    /// parking and car events use Key_CityID.
    /// </summary>
    public void SendEvent_BuildStar(int cityId, int star) => Send(Event_BuildStar, (Key_BuildID, cityId), (Key_Star, star));

    public void SendEvent_BuildUnload(int cityId, int lv) => Send(Event_BuildUnload, (Key_BuildID, cityId), (Key_Level, lv));

    public void SendEvent_BuildUnloadPosition(int cityId, int lv) =>
        Send(Event_BuildUnloadPosition, (Key_BuildID, cityId), (Key_Level, lv));

    public void SendEvent_CitySale(int cityId, int lv) => Send(Event_CitySale, (Key_CityID, cityId), (Key_Level, lv));

    public void SendEvent_CityPark(int cityId, int lv) => Send(Event_CityPark, (Key_CityID, cityId), (Key_Level, lv));

    /// <summary>
    /// The car type travels under Key_ID, the same key that SendEvent_CarLv uses for it.
    /// </summary>
    public void SendEvent_CityCar(int cityId, int carType, int num) =>
        Send(Event_CityCar, (Key_CityID, cityId), (Key_ID, carType), (Key_Num, num));

    public void SendEvent_CountryValue(int villageId, int lv) =>
        Send(Event_CountryValue, (Key_CountryID, villageId), (Key_Level, lv));

    public void SendEvent_CountryProduct(int villageId, int productId, int lv) =>
        Send(Event_Product, (Key_CountryID, villageId), (Key_ProductID, productId), (Key_Level, lv));

    public void SendEvent_SightTicket(int id, int lv) => Send(Event_SightTicket, (Key_SightID, id), (Key_Level, lv));

    public void SendEvent_SightVolume(int id, int lv) => Send(Event_SightVolume, (Key_SightID, id), (Key_Level, lv));

    /// <summary>
    /// The first argument is sent as the sight and the second as the place. Both are ints, so a
    /// call with them swapped would still compile.
    /// </summary>
    public void SendEvent_SightPlace(int id, int sightId, int lv) =>
        Send(Event_SightPlace, (Key_SightID, id), (Key_PlaceID, sightId), (Key_Level, lv));

    public void SendEvent_Role(int id, int lv) => Send(Event_Role, (Key_RoleID, id), (Key_Level, lv));

    public void SendEvent_MainTask(int id) => Send(Event_MainTask, (Key_ID, id));

    public void SendEvent_DailyTask(int id) => Send(Event_DailyTask, (Key_ID, id));

    /// <summary>
    /// The progress goes under Key_Num, as the amounts of the order events do.
    /// </summary>
    public void SendEvent_Activity(int progress) => Send(Event_Activity, (Key_Num, progress));

    public void SendEvent_7Days(int id) => Send(Event_7Days, (Key_ID, id));

    public void SendEvent_EventOccur() => Send(Event_EventOccur, (Key_Status, Yes));

    public void SendEvent_NoEnergy() => Send(Event_NoEnergy, (Key_Status, Yes));

    public void SendEvent_NoPower() => Send(Event_NoPower, (Key_Status, Yes));

    public void SendEvent_Collection(int buildingId, int star) =>
        Send(Event_Collection, (Key_BuildID, buildingId), (Key_Star, star));
}
