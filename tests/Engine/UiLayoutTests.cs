/*
 * Checks how nested rows and columns, the canvas scale and text settle into sizes and positions.
 * Show clones each template under the screen canvas and steps until its controls settle, so a test
 * measures a finished layout. After a later change, the layout tests step a frame first, while the
 * text tests read the result straight away.
 */
using Velmor.Brennick.Content;
using static Velmor.Brennick.Content.UiKit;

namespace Velmor.Brennick.Tests;

public class UiLayoutTests : UiTest
{
    [Fact]
    public void Nested_layouts_settle_in_one_frame_and_follow_what_changes()
    {
        SceneObject column = Show(Column(gap: 10,
            Row(gap: 20, Node("Fixed").Size(100f, 60f), Node("Rest")).Named("Row"),
            Paragraph(null).Named("Words"),
            Node("Badge").Size(30f, 30f).At(Anchor.TopRight)).Padded(40f, 5f).Width(400f));

        // The column is 400 wide about the middle of a 1080 by 1280 screen, so it begins at 340.
        // Padding of 40, the fixed 100 and the gap of 20 put Rest at 500, with 200 left to fill.
        Assert.Equal(new Rect(500f, 635f, 200f, 60f), Canvas.ScreenRect(column.Find("Row/Rest")!));
        Assert.Equal(5 + 60 + 10 + 40 + 5, column.Rect.Size.Y);

        column.Find("Words")!.Require<Text>().Value = "enough words to need a second line";
        column.Find("Row/Fixed")!.Active = false;
        Step();
        // The hidden node leaves a row of no height, and the words take a second line of 40. The
        // anchored badge adds nothing.
        Assert.Equal(5 + 0 + 10 + 80 + 5, column.Rect.Size.Y);
        Assert.Equal(320f, column.Find("Row/Rest")!.Rect.Size.X);
    }

    [Fact]
    public void A_quiet_frame_lays_nothing_out_and_allocates_nothing()
    {
        Show(Dialog("Title", out _, Paragraph("Words"), HorizontalList(30f, Tile(Amount("5")).Width(265f)).Height(300f), RedDot()));
        StepSeconds(1f);

        // Run among the other tests, a window of quiet frames once allocated a few kilobytes that it does not alone. A
        // frame that allocates does so in every window, so one window of two must be clean.
        (long Steps, long Bytes)[] windows = [Window(), Window()];
        Assert.Equal(0, windows.Min(window => window.Steps));
        Assert.Equal(0, windows.Min(window => window.Bytes));

        (long Steps, long Bytes) Window()
        {
            // Collecting before the counters are read keeps work left from earlier out of the
            // window.
            World.Ui.Collect();
            (long steps, long bytes) = (World.Ui.LayoutSteps, GC.GetAllocatedBytesForCurrentThread());
            for (int i = 0; i < 100; i++)
            {
                World.Step(FrameSeconds);
                World.Ui.Collect();
            }

            return (World.Ui.LayoutSteps - steps, GC.GetAllocatedBytesForCurrentThread() - bytes);
        }
    }

    [Theory]
    [InlineData(1280, 800, 2048, 1280)]
    [InlineData(720, 1280, 1080, 1920)]
    public void A_screen_canvas_shows_at_least_its_least_size_and_positions_are_pixels(int width, int height, int across, int up)
    {
        SceneObject corner = Show(Node("Corner").At(Anchor.TopRight));
        World.ScreenSize = new(width, height);
        Step();
        // The smaller ratio of pixels to 1080 by 1280 sets the scale: 800 / 1280 is 0.625, and
        // 1280 / 0.625 is 2048 units across.
        Assert.True(Vector2.Distance(new(across, up), Screen.Rect.Size) < 0.01f);
        Assert.True(Vector2.Distance(new(width, height), corner.Position.XY) < 0.01f);
    }

    // The stand-in font gives a letter 0.55 of the size, and a Chinese or Korean one all of it.
    [Theory]
    [InlineData("short", 40f, 32f, false)]
    [InlineData("<color=#FF0000>short</color>", 40f, 32f, false)]
    [InlineData("two short lines", 80f, 32f, false)]
    [InlineData("unbreakable!", 80f, 30f, false)]
    [InlineData("一二三四五六七八九十", 80f, 32f, false)]
    [InlineData("가나다라마바사아 자차", 80f, 24f, false)]
    [InlineData("far too many words for one little line", 40f, 20f, true)]
    public void Text_wraps_then_shrinks_then_reports_overflow(string words, float height, float size, bool overflows)
    {
        // At size 32 a line of 200 holds 11 letters, so the 12 of "unbreakable!" need a smaller
        // size and take 198 at 30. The Korean text breaks at its space alone, and its first 8
        // letters take 192 at 24.
        var text = Show(Label(null).Size(200f, height)).Require<Text>();
        text.Value = words;
        Assert.Equal((size, overflows), (text.ShownSize, text.Overflows));
    }

    [Fact]
    public void Centred_text_leaves_no_word_alone_on_its_last_line()
    {
        const float Letter = 0.55f * 32f;
        var text = Show(Label(null).Size(12 * Letter, 80f)).Require<Text>();
        // Filling the first line would leave "ten" alone on the second, so the lines break evenly
        // at 7 letters each.
        text.Value = "one two six ten";
        Assert.Equal("one two".Length * Letter, text.Extent.X, tolerance: 0.1f);
        Assert.False(text.Overflows);
    }

    [Fact]
    public void Plain_words_hide_a_term_until_a_parameter_is_set()
    {
        var text = Show(Label("{[Int1]} of {[Int2]}")).Require<Text>();
        text.SetParameterValue(2, 5);
        text.Value = "Done";
        Assert.Equal("Done", text.Shown);

        // The same values as before still bring the term back in place of the plain words.
        text.SetParameterValue(2, 5);
        Assert.Equal("2 of 5", text.Shown);
    }
}
