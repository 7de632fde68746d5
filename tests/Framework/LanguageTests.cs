/*
 * Checks that a culture's name leads to a language, that the script written out in zh-Hans-HK
 * outweighs its region, and that a culture with no matching language, such as Finnish, gives
 * Unspecified.
 */
using System.Globalization;

namespace Velmor.Brennick.Tests;

public class LanguageTests
{
    [Theory]
    [InlineData("en-GB", Language.English)]
    [InlineData("ko-KR", Language.Korean)]
    [InlineData("zh-CN", Language.ChineseSimplified)]
    [InlineData("zh-Hans-HK", Language.ChineseSimplified)]
    [InlineData("zh-TW", Language.ChineseTraditional)]
    [InlineData("de-DE", Language.German)]
    [InlineData("fi-FI", Language.Unspecified)]
    [InlineData("", Language.Unspecified)]
    public void The_systems_culture_names_a_language(string culture, Language expected) =>
        Assert.Equal(expected, LocalizationService.LanguageOf(CultureInfo.GetCultureInfo(culture)));
}
