/*
 * Plants faults in forms and checks that they are reported, by FormTemplateRule for the template
 * and by ScreenCheck for the screen as laid out. Both tests compare the whole list of findings in
 * order, so a control added here must either be faultless or have its fault added at the matching
 * place.
 */
using Velmor.Brennick.Content;
using static Velmor.Brennick.Content.UiKit;

namespace Velmor.Brennick.Tests;

public class FormLintTests : UiTest
{
    [Fact]
    public void A_template_is_faulted_for_what_it_leaves_unwired_or_names_wrongly()
    {
        var bar = new UIProgressBar { m_SliderImg = Icon(Icons.Ui("nothing"), 10f).Require<Image>() };
        // Exactly three findings are wanted, so the known term and the star icon must bring none.
        Assert.Collection(
            new FormTemplateRule().Check(Form(bar, Label("No_Such_Term"), Label("String_Setting_Title"), Icon(Icons.Star, 10f))),
            fault => Assert.Contains("No_Such_Term", fault),
            fault => Assert.Contains("m_InfoTxt unwired", fault),
            fault => Assert.Contains("nothing.png", fault));
    }

    [Fact]
    public void A_screen_is_faulted_for_bad_words_for_controls_out_of_reach_and_for_rows_cut_by_their_list()
    {
        World.ScreenSize = new(1280, 800);
        // The text "fine" must bring no fault. In the last list two tiles of 300 need at least 600
        // of a width of 500, so they cannot both show whole.
        Show(Layer("Form",
            Label("Raw").Width(200f),
            Amount("{[Int]}").Width(200f),
            Amount("much too long to fit").Width(50f),
            Amount("tiny", 16f).Width(200f),
            Amount("fine").Width(200f),
            CloseButton().At(Anchor.Right, 20f),
            HorizontalList(900f, CloseButton(), CloseButton(), CloseButton()).Size(500f, 200f),
            HorizontalList(20f, Tile(Amount("1")).Width(300f), Tile(Amount("2")).Width(300f)).Size(500f, 200f)));

        Assert.Equal(
            ["shows a raw term", "has a placeholder left", "overflows", "is under 12 pixels", "is off screen", "is cut by its list's edge"],
            ScreenCheck.Faults(World).Select(found => found.Fault));
    }
}
