/*
 * Checks the text in which site records and other profile values are stored, and what reading does
 * with values that do not fit. Bad data enters in one of two ways: through Scenario.Preset before
 * Play, so the game meets it while loading, or through Store.SetString in a running game, where it
 * is read back at once. A second Play in one test acts as a restart and sees what the first one
 * saved.
 */
using System.Text.Json.Nodes;

namespace Velmor.Brennick.Tests;

public class SavedRecordTests : ProfileTest
{
    private const int Highmarrow = 17;
    private const int Orecrag = 15;
    private const int Frostwell = 39;

    [Fact]
    public void Site_records_keep_their_saved_form_and_survive_a_restart()
    {
        Play(game =>
        {
            RoleTradeStationInfo station = Profile.GetTradeStationInfo(Airport)!;
            station.CarInfoArr = [new() { CarTypeId = 1, Count = 2 }];
            station.DemandInfoArr = [new(3) { Max = 8, NextDemandTime = new(2024, 3, 7, 18, 5, 9) }];
            // No Save follows for the station, so this call has to come after both lists are set:
            // the text read below holds them along with the state. The time 100/3 is stored with
            // seven digits, as 33.33333.
            station.ChangeState(RoleTradeStationInfo.EVehicleState.Leave, 100f / 3f);
            Profile.GetCountrySideInfo(Orecrag)!.ProductInfoArr[2].Level = 2;
            Profile.GetCountrySideInfo(Orecrag)!.Save();
            Profile.GetHolidayVillageInfo(Frostwell)!.RoleSightPlaceInfos[1].CostLevel = 3;
            Profile.GetHolidayVillageInfo(Frostwell)!.Save();

            string saved = Store.GetString("kRoleBuildingInfo_42")!;
            // DeepEquals ignores spacing and the order of properties, but not their names or
            // values. The date is written month first, so 7 March is 03/07. The stored text is
            // passed as the failure message.
            Assert.True(JsonNode.DeepEquals(JsonNode.Parse(saved), JsonNode.Parse("""
                {
                  "BuildingId": 42, "LandmarkId": 0, "Star": 1, "Level": 1, "Exp": 0, "LoadEfficiencyLevel": 1, "ParkingLevel": 1,
                  "StaffId": 0, "QueueLevel": 1, "CarInfoArr": [{ "CarTypeId": 1, "Count": 2 }],
                  "VehicleState": 2, "VehicleStateRemainTime": 33.33333, "VehicleId": -1, "VehiclePartId": -1,
                  "DemandInfoArr": [{
                    "DemandType": 0, "ProductTypeId": 3, "Current": 0, "Max": 8, "VillageId": -1, "CarType": -1, "Distance": 1,
                    "NextDemandTime": "03/07/2024 18:05:09"
                  }]
                }
                """)), saved);
        });

        Play(game =>
        {
            Assert.Equal(2, Profile.GetTradeStationInfo(Airport)!.GetCarInfo(1)!.Count);
            Assert.Equal([1, 1, 2], Profile.GetCountrySideInfo(Orecrag)!.ProductInfoArr.Select(line => line.Level));
            Assert.Equal(3, Profile.GetHolidayVillageInfo(Frostwell)!.RoleSightPlaceInfos[1].CostLevel);
            // Site 42 has a trade station's record, so asking for it as a city gives null.
            Assert.Null(Profile.GetCityInfo(Airport));
        });
    }

    [Fact]
    public void A_damaged_record_is_reported_and_made_anew() => Play(game =>
    {
        // In turn: broken JSON, JSON that holds no record, a record of site 6 under the key of
        // site 17, a null list, a null entry in a list, and a date that cannot be parsed.
        foreach (string json in (string[])
        [
            "{", "null", """{"BuildingId": 6}""", """{"BuildingId": 17, "CarInfoArr": null}""",
            """{"BuildingId": 17, "DemandInfoArr": [null]}""", """{"BuildingId": 17, "DemandInfoArr": [{"NextDemandTime": "soon"}]}""",
        ])
        {
            Store.SetString("kRoleBuildingInfo_17", json);
            Assert.Null(Store.GetRoleBuildingInfo<RoleCityInfo>(Highmarrow));
        }

        Assert.Contains(game.Warnings, warning => warning.Contains("kRoleBuildingInfo_17"));
        // Whatever text was stored last, the profile still gives a record for the city, with one
        // car in all.
        Assert.Equal(1, Profile.GetCityInfo(Highmarrow)!.CarInfoArr.Sum(car => car.Count));
    });

    [Fact]
    public void Impossible_values_in_a_site_record_take_their_defaults_and_keep_the_rest()
    {
        Scenario.Preset["kRoleBuildingInfo_17"] = """
            {"BuildingId": 17, "Star": 0, "Level": 3, "Exp": -4, "LandmarkId": 999, "StaffId": 999,
             "CarInfoArr": [{"CarTypeId": 1, "Count": -3}, {"CarTypeId": 2, "Count": 2}, {"CarTypeId": 999, "Count": 5}],
             "DemandInfoArr": [{"DemandType": 0, "ProductTypeId": 999, "Max": 8}, {"DemandType": 0, "ProductTypeId": 1, "Max": 8, "CarType": 999}]}
            """;
        Play(game =>
        {
            RoleCityInfo city = Profile.GetCityInfo(Highmarrow)!;
            // Star 0 becomes 1, Exp -4 becomes 0, and the unknown landmark and character become 0,
            // while the possible Level 3 stays.
            Assert.Equal((1, 3, 0, 0, 0), (city.Star, city.Level, city.Exp, city.LandmarkId, city.StaffId));
            Assert.Equal((0, 2), (city.GetCarInfo(1)!.Count, city.GetCarInfo(2)!.Count));
            // The record named types 1, 2 and 999. The list must match the profile's types one for
            // one, so 999 is dropped and types the record left out are filled in.
            Assert.Equal(Profile.CarList.Select(car => car.CarType).Order(), city.CarInfoArr.Select(car => car.CarTypeId).Order());
            Assert.False(city.DemandInfoArr[0].IsValid());
            // Only the unknown CarType falls back, to -1; the product and the maximum of the same
            // demand are kept. The demand above stays in the list too, but is not valid.
            Assert.True(city.DemandInfoArr[1] is { ProductTypeId: 1, Max: 8, CarType: -1 });
            Assert.Contains(game.Warnings, warning => warning.Contains("site 17"));
        });
    }

    [Fact]
    public void Damaged_values_and_list_entries_cost_only_themselves()
    {
        Scenario.Preset["RoleLevel"] = 999;
        // NaN is text that parses as a double, so a check for failed parsing alone would let it
        // into the purse.
        Scenario.Preset["CoinCount"] = "NaN";
        Scenario.Preset["DiamondCount"] = 7;
        Scenario.Preset["CarInfo"] = "1,999,True;2,2,True;oops;";
        Scenario.Preset["StaffInfo"] = "1,2;2,2,true,2,0,never;77,1,True,0,0,2030/01/01 00:00:00;3,99,True,0,0,2030/01/01 00:00:00;";
        Scenario.Preset["MapBuildingInfo"] = "oops|9001;0;9001,20,1,4,5,0,|9001;1;|";
        Scenario.Preset["kTimingEventInfo_SpeedUp"] = "a,b,c,d,e";
        Scenario.Preset["7DayReward"] = """{"Data": [null]}""";
        Scenario.Preset["CurrentTaskProgress"] = "x,y";
        Play(game =>
        {
            Assert.Equal((1, 0d, 7d), (Profile.Level, Profile.GetCoinCount(), Profile.GetDiamondCount()));
            RoleCarInfo beyond = Profile.GetCarData(1)!;
            Assert.Equal((beyond.MaxLevel, true, 2), (beyond.Level, beyond.UnLock, Profile.GetCarData(2)!.Level));
            // The ids must equal the table's exactly, so the short entry for 1 costs no character
            // and the entry for 77 adds none from outside the table.
            Assert.Equal(Table<DRRole>.All.Select(row => row.Id), Profile.StaffList.Select(staff => staff.Id).Order());
            // Only the date of this entry is unreadable; level and unlocking are kept.
            Assert.True(Profile.GetStaffInfo(2) is { Level: 2, Unlocked: true, State: EStaffState.Idle });
            Assert.True(Profile.GetStaffInfo(3) is { ReachedMaxLevel: true, Unlocked: true });
            // Of the entries between the bars one building is left. The later entry for 9001,
            // which has nothing after its last semicolon, does not displace it.
            Assert.True(Assert.Single(Profile.MapBuildingArr) is { UId: 9001, Hp: 0, BuildingId: 20, Pos: { X: 4, Y: 5 } });
            Assert.True(Profile.SpeedUpEvent.RemainEventStartSceonds > 0);
            Assert.Null(Store.GetDailyRewardData());
            Assert.Null(Store.GetCurrentTaskProgress());
        });
    }

    [Fact]
    public void A_login_reward_can_be_claimed_again_from_the_next_local_midnight() => Play(game =>
    {
        game.Time.SetUtcNow(new DateTimeOffset(2030, 5, 6, 23, 59, 0, TimeSpan.Zero));
        var record = new DailyRewardData();
        record.Claim(1);
        record.Save();
        Assert.Equal("""{"IsFinished":false,"Data":[{"Id":1,"Date":"05/06/2030 23:59:00"}]}""", Store.GetString("7DayReward"));
        Assert.False(Store.GetDailyRewardData()!.ShouldClaim7DayReward());

        // The claim was made at 23:59, so one minute is enough: the calendar day counts, not 24
        // hours.
        game.Time.Advance(TimeSpan.FromMinutes(1));
        Assert.True(Store.GetDailyRewardData()!.ShouldClaim7DayReward());
    });
}
