/*
 * Checks the map's text records in both directions, as written out by the map and as read in one
 * at a time.
 */
using Velmor.Brennick.Tools;

namespace Velmor.Brennick.Tests;

public class MapFileTests : ScenarioTest
{
    [Fact]
    public void The_written_map_holds_every_line_of_the_file_it_was_read_from()
    {
        Scenario.StartAtLevel(2);
        Play(game =>
        {
            BuildSystem map = game.Home.BuildSystem;
            string file = AssetFiles.ReadText(AssetUtilityExtension.GetMapDataAssets(map.MapName!));

            // Except compares sets of lines, so order, repeats and extra lines in the written map
            // do not matter; only a line missing from it fails.
            Assert.Empty(file.Split('\n').Except(map.GetStoreData().Split('\n')));
        });
    }

    [Fact]
    public void A_record_that_cannot_be_placed_is_refused_and_leaves_nothing_behind()
    {
        Scenario.StartAtLevel(1);
        Play(game =>
        {
            BuildSystem map = game.Home.BuildSystem;
            // A valid record takes id 9000 and cell 30,39, which gives the refused records below
            // something to clash with. Its model must have settled before the counts are taken.
            Assert.True(map.AddBuildingByData("9000,1,0,30,39,0,"));
            game.WaitUntilMapSettles();
            (int, int, int) Counts() =>
                (map.BuildingMap.Count, game.Profile.RoadInfo(1)!.Count,
                    GameInstance.Entity.Entities.Count(entity => entity is BuildingObj));
            (int, int, int) before = Counts();

            // A taken id, a taken cell, no such kind, no such star, off the map, a field short, and no number.
            string[] records =
            [
                "9000,1,0,31,39,0,", "9001,1,0,30,39,0,", "9001,999,0,31,39,0,", "9001,1,7,31,39,0,", "9001,1,0,-1,39,0,",
                "9001,1,0,31,39,0", "9001,1,0,x,39,0,",
            ];
            Assert.All(records, record => Assert.False(map.AddBuildingByData(record)));
            // Lets a few frames pass, so that an object created late by a refused record would
            // still be counted.
            game.Step(3);

            Assert.Equal(before, Counts());
        });
    }
}
