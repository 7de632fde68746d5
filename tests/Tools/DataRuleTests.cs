/*
 * Gives the content rules data with one fault put in, and expects each to report it. A spoilt cell
 * replaces one value in one table, and a misplaced object adds one record to the map; both then go
 * through AssertFinds, which picks the rule by its class name and looks only at findings that the
 * fault brought about. The test of terms in code stands apart and feeds single lines of source to
 * CodeTermRule. The cases name rows and cells of the shipped content, so editing that content can
 * mean editing them too.
 */
namespace Velmor.Brennick.Tests;

/// <summary>Spoils one cell or line of the shipped content at a time, and expects the rule to say where.</summary>
public class DataRuleTests
{
    /// <summary>
    /// Each case gives the rule, the table, the row's id, the column, the bad value and a piece of
    /// the expected finding. The finding may name another row or table than the spoilt one: Product
    /// 2 in VillageMake row 3 is reported at row 4, and a fee in CityUpgrade row 50 at Param row 2.
    /// </summary>
    [Theory]
    [InlineData(nameof(ReferenceRule), "Star", 12, "EntityID", "77777", "Star row 12: there is no Entity row 77777")]
    [InlineData(nameof(ReferenceRule), "Building", 6, "Distance", "7,8;37;9", "Building row 6: Distance names 37")]
    [InlineData(nameof(ReferenceRule), "Building", 5, "Id", "4", "Building row 3: an upgrade is the next id")]
    [InlineData(nameof(ReferenceRule), "Event", 3, "Id", "30", "content/tables/Event.tsv: Event: the game needs a row 3")]
    [InlineData(nameof(AssetRule), "Product", 2, "Image", "kit_star", "content/tables/Product.tsv: Product row 2: there is no")]
    [InlineData(nameof(AssetRule), "Event", 1, "Option2", "Nothing", "Event row 1: there is no term")]
    [InlineData(nameof(ParameterRule), "Param", 2, "Value", "1.5", "Param row 2: AD_Coin_Index must be a whole number")]
    [InlineData(nameof(ParameterRule), "Param", 2, "Name", "ad_coin_index", "the game needs \"AD_Coin_Index\"")]
    [InlineData(nameof(ChainRule), "VillageMake", 3, "Product", "2", "VillageMake row 4: its chain ends at row 2")]
    [InlineData(nameof(ChainRule), "Vehicle", 2, "Level", "3", "Vehicle row 2: it is number 2")]
    [InlineData(nameof(ChainRule), "SightCapacity", 1, "Star", "2", "SightCapacity row 1: a site begins at this level")]
    [InlineData(nameof(ChainRule), "CityUpgrade", 20, "Fee", "900000", "CityUpgrade row 21: it costs less than the level before it")]
    [InlineData(nameof(ChainRule), "Index", 4, "Order", "4", "its form shows the attributes [0, 1, 2, 4], and a City has [0, 1, 2, 3]")]
    [InlineData(nameof(EconomyRule), "VillageMake", 1, "Max", "3", "VillageMake row 1: the store must hold")]
    [InlineData(nameof(EconomyRule), "VillageMake", 1, "Value", "9000000",
        "VillageMake row 1: the largest order for it would overflow")]
    [InlineData(nameof(EconomyRule), "TrainOrder", 1, "NumHigh2", "900", "TrainOrder row 1: station 40 cannot buy room")]
    [InlineData(nameof(EconomyRule), "Player", 2, "StarCount", "9", "Player row 2: the sites that are open")]
    [InlineData(nameof(IncomeRule), "Param", 40, "Value", "240", "Param row 40: 120 minutes away must pay between a quarter")]
    [InlineData(nameof(IncomeRule), "Param", 18, "Value", "0.2,0.5", "Param row 18: a breakdown that the player helped with")]
    [InlineData(nameof(IncomeRule), "Param", 2, "Value", "40000", "Param row 2: the coin video pays")]
    [InlineData(nameof(IncomeRule), "Param", 4, "Value", "200", "Param row 4: the gift pays")]
    [InlineData(nameof(IncomeRule), "CityUpgrade", 50, "Fee", "900000000", "Param row 2: the coin video pays")]
    [InlineData(nameof(IncomeRule), "VillageMake", 77, "Fee", "40", "VillageMake row 77: it is 20 times the price of site 7's")]
    [InlineData(nameof(IncomeRule), "CityUpgrade", 76, "Income", "30",
        "CityUpgrade row 77: it is 1 times the price of site 6's, for 0.2 times the income it adds")]
    [InlineData(nameof(IncomeRule), "VillageMake", 4, "Fee", "500", "VillageMake row 4: the tasks before the second level-up buy")]
    [InlineData(nameof(MainTaskRule), "MainTask", 1, "RelatedID", "50", "MainTask row 1: it comes before star 5 of site 6")]
    [InlineData(nameof(MainTaskRule), "MainTask", 2, "CurrencyType", "1", "MainTask row 2: a task can pay only")]
    [InlineData(nameof(TutorialRule), "SceneObject", 20, "Resource", "1", "the tutorial's tree must make up")]
    [InlineData(nameof(RouteRule), "Player", 6, "Road", "999,0,0,0", "Player row 6: the shortest roads take")]
    [InlineData(nameof(ModelRule), "Landmark", 1, "Model", "1205", "Landmark row 1: Oak has no \"Zoom\" tween")]
    [InlineData(nameof(AnchorRule), "Building", 7, "DataEntity", "2040", "Building row 7: its enter points lead to")]
    public void A_spoilt_cell_is_found(string rule, string table, int id, string column, string value, string finding)
    {
        // Only the named table is replaced; the others and the map go in as read. A table name
        // that matches nothing would leave the content unspoilt, so no new finding would turn up
        // and the case would fail.
        var data = new GameData(SourceTable.All().Select(source => source.Name == table ? Spoil(source) : source), GameData.ReadMap());

        AssertFinds(rule, data, finding);

        SourceTable Spoil(SourceTable source)
        {
            // The id is cell 0, so the column at position 0 is cell 1. A name that is not found
            // gives -1 + 1 = 0, the id's own cell, so any other column must be spelt just as the
            // row type has it, or the id is changed instead.
            int index = Array.FindIndex(Column.AllOf(source.RowType), each => each.Name == column) + 1;
            IEnumerable<string[]> rows = source.Lines.Select(line => line.Split('\t'));
            // Rows whose first cell is not the id are joined again as they were split. In the
            // matching row, index 2 turns the cells a, b, c, d into a, b, value, d, so the number
            // of cells stays the same.
            return source with
            {
                Lines = [.. rows.Select(cells =>
                string.Join('\t', cells[0] == $"{id}" ? [.. cells[..index], value, .. cells[(index + 1)..]] : cells))]
            };
        }
    }

    /// <summary>
    /// The first field of a record is the object's id and the fourth and fifth are its cell, as the
    /// findings for id 1 and cell (31, 39) show. The other cases use 99999 so that a taken id is
    /// not what gets reported.
    /// </summary>
    [Theory]
    [InlineData(nameof(MapRule), "99999,20,0,23,37,0,", "it overlaps object 1")]
    [InlineData(nameof(MapRule), "99999,20,0,40,0,0,", "it does not stand on Ground")]
    [InlineData(nameof(MapRule), "1,20,0,31,39,0,", "the id 1 is not free")]
    [InlineData(nameof(MapRule), "99999,20,0,20,39,0,", "must be free for the entrance road of Brennick")]
    [InlineData(nameof(TutorialRule), "99999,20,0,31,39,0,", "cell (31, 39) must be free")]
    [InlineData(nameof(RouteRule), "99999,7,1,31,34,0,", "no road can join Brennick to Oatenby")]
    public void A_misplaced_object_is_found(string rule, string record, string finding) =>
        AssertFinds(rule, new GameData(SourceTable.All(), [.. GameData.ReadMap(), record]), finding);

    /// <summary>
    /// A term counts when it is a whole literal or is reached through Constant.Language, which gets
    /// "String_" put before its name. The start of a term built at run time, a Language member
    /// without Constant, and the line that declares a constant all give nothing.
    /// </summary>
    [Theory]
    [InlineData("Show(\"String_Tips_Odd\", Constant.Language.Tips_NoCar);", "String_Tips_Odd,String_Tips_NoCar")]
    [InlineData("term = \"String_Guide_\" + step; other = Language.English;", "")]
    [InlineData("public const string Tips_NoCar = \"String_Tips_NoCar\";", "")]
    public void Terms_are_found_in_code(string line, string terms) =>
        Assert.Equal(terms, string.Join(',', CodeTermRule.TermsIn(line)));

    private static void AssertFinds(string name, GameData data, string finding)
    {
        // Single throws unless exactly one rule class has the name, so a case cannot pass by
        // checking no rule.
        DataRule rule = Discover.All<DataRule>().Single(each => each.GetType().Name == name);

        // Leaves out what the rule also reports when it is given no data, so a finding that was
        // there anyway cannot satisfy the case.
        Assert.Contains(rule.Check(data).Except(rule.Check()), fault => fault.Contains(finding));
    }
}
