/*
 * Checks the shared helpers that shorten amounts, write countdowns, parse lists and vectors, and
 * test points and segments, with plain values and no game running.
 */
using static Velmor.Utilities;

namespace Velmor.Brennick.Tests;

public class UtilitiesTests
{
    /// <summary>
    /// The unit is chosen before rounding, so 999,999 becomes 1000k and not 1m. 1e15 is the fifth
    /// power of a thousand and takes aa; 2e93 is at the 31st, 26 letters on, and takes ba.
    /// </summary>
    [Theory]
    [InlineData(0.5, "0.5")]
    [InlineData(-5000, "-5000")]
    [InlineData(999, "999")]
    [InlineData(1000, "1k")]
    [InlineData(999_999, "1000k")]
    [InlineData(1_260_000, "1.3m")]
    [InlineData(1e15, "1aa")]
    [InlineData(2e93, "2ba")]
    public void An_amount_is_shortened_by_thousands(double amount, string text) => Assert.Equal(text, Format.FormatFloatValue(amount));

    /// <summary>
    /// The second argument is the number of digits at which shortening starts: 99,999 has five and
    /// stays whole.
    /// </summary>
    [Theory]
    [InlineData(99_999, "99999")]
    [InlineData(100_000, "100k")]
    public void A_wallet_amount_is_written_in_full_below_six_digits(double amount, string text) =>
        Assert.Equal(text, Format.FormatFloatValue(amount, 6));

    /// <summary>
    /// 86,400 seconds are exactly one day. The day is dropped and no hours remain, so only minutes
    /// and seconds are shown.
    /// </summary>
    [Theory]
    [InlineData(3599, "59:59")]
    [InlineData(3600, "01:00:00")]
    [InlineData(86_400, "00:00")]
    public void A_countdown_shows_hours_only_when_it_has_some_and_never_days(int seconds, string text) =>
        Assert.Equal(text, Format.FormatSeconds(seconds));

    [Fact]
    public void Lists_forgive_a_bad_part_and_vectors_only_a_missing_one()
    {
        // In a list, a bad or empty part becomes 0. A vector ignores a surplus part and turns to
        // zero when one is missing, but throws on a part it cannot read.
        Assert.Equal([1, 0, 3, 0], UConvert.ParseIntArray("1,x,3,"));
        Assert.Equal(new Int2(1, 2), UConvert.ParseV2I("1,2,x"));
        Assert.Equal(Vector3.Zero, UConvert.ParseV3("1,2"));
        Assert.Throws<FormatException>(() => UConvert.ParseV3("1,x,3"));
    }

    [Theory]
    [InlineData(2f, 1f, true)]
    [InlineData(4f, 1f, true)]
    [InlineData(5f, 1f, false)]
    [InlineData(-1f, 1f, false)]
    public void A_rectangle_holds_its_inside_and_its_border(float x, float z, bool holds) =>
        Assert.Equal(holds, UMath.PointInPolygon(new(x, 0f, z), [new(0f, 0f, 0f), new(4f, 0f, 0f), new(4f, 0f, 2f), new(0f, 0f, 2f)]));

    /// <summary>
    /// The first segment runs along the x axis from 0 to 4, the second upright at x = 1 from -1 to
    /// end. An end of 3 crosses at (1, 0), 0 merely touches and -0.5 stops short; the last two must
    /// give a zero point.
    /// </summary>
    [Theory]
    [InlineData(3f, true)]
    [InlineData(0f, false)]
    [InlineData(-0.5f, false)]
    public void Segments_cross_only_where_each_passes_through_the_other(float end, bool crosses)
    {
        Vector2 expected = crosses ? Vector2.UnitX : Vector2.Zero;
        (Vector2 aEnd, Vector2 bBegin, Vector2 bEnd) = (new(4f, 0f), new(1f, -1f), new(1f, end));

        Assert.Equal(crosses, UMath.TryGetIntersectPoint(Vector2.Zero, aEnd, bBegin, bEnd, out Vector2 flat));
        Assert.Equal(
            crosses,
            UMath.TryGetIntersectPoint(Vector3.Zero, aEnd.OnGround(), bBegin.OnGround(), bEnd.OnGround(), out Vector3 solid));
        Assert.Equal((expected, expected), (flat, solid.XZ));
    }
}
