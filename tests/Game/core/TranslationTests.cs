/*
 * Checks how arguments fill the placeholders of a text, how a fraction is written, and how an XML
 * dictionary is read. The class is its own translator: the placeholder test installs it in
 * World.Ui, and it knows just Product_1, so that argument appears as Wheat.
 */
namespace Velmor.Brennick.Tests;

public class TranslationTests : FrameworkTest, ITranslator
{
    /// <summary>
    /// Each new name takes the next argument and a repeated name reuses its own, so 5 and 10 give 5
    /// + 5 = 10. A placeholder without an argument, or without its closing bracket, stays as
    /// written.
    /// </summary>
    [Theory]
    [InlineData("Lv.{[lv]} needs {[n]} stars", "Lv.3 needs 12 stars", 3, 12)]
    [InlineData("{[a]} + {[a]} = {[b]}", "5 + 5 = 10", 5, 10)]
    [InlineData("Bring {[what]} to {[where]}", "Bring Wheat to {[where]}", "Product_1")]
    [InlineData("{[x {[y]}", "{[x 7", 7)]
    public void Placeholders_are_filled_in_the_order_they_are_met(string text, string expected, params object[] args)
    {
        World.Ui.Translator = this;

        Assert.Equal(expected, new LocalizationDelegate().GetString(text, args));
    }

    [Theory]
    [InlineData(0f, "0 km/h")]
    [InlineData(0.5f, "0.5 km/h")]
    [InlineData(1234.567f, "1,234.57 km/h")]
    public void A_fraction_keeps_its_leading_zero(float value, string expected)
    {
        var text = new Text { Term = "{[Float]} km/h" };

        text.SetParameterValueFloat(value);

        Assert.Equal(expected, text.Shown);
    }

    [Fact]
    public void A_dictionary_is_read_for_the_current_language_as_far_as_its_first_repeated_key()
    {
        var localization = Start<LocalizationService>();
        (localization.Language, localization.Helper) = (Language.Korean, new XmlLocalizationHelper());

        // The second A makes the parse return false, but the value already read stays. B comes
        // after it and is not read, so looking it up gives the key itself.
        Assert.False(localization.ParseData("""
            <Dictionaries>
              <Dictionary Language="English"><String Key="A" Value="wrong" /></Dictionary>
              <Dictionary Language="Korean"><String Key="A" Value="right" /><String Key="A" /><String Key="B" Value="late" /></Dictionary>
            </Dictionaries>
            """));

        Assert.Equal(("right", "B"), (localization.GetString("A"), localization.GetString("B")));
    }

    string? ITranslator.Translate(string term) => term == "Product_1" ? "Wheat" : null;
}
