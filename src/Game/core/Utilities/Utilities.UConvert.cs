/*
 * Turns text into numbers, flags, colours, vectors and rectangles, with a few small date and
 * letter helpers beside them. Numbers go through Lenient and comma-separated structs through
 * Strict, and both parse with the invariant culture, so a decimal point reads the same on every
 * machine. Nothing here keeps changing state, so calls may come in any order.
 */
using System.Globalization;

namespace Velmor;

public static partial class Utilities
{
    /// <summary>
    /// Single values and lists are read leniently: what is malformed is 0. Vectors and the like are read strictly: too
    /// few parts give a default, and a malformed part throws.
    /// </summary>
    public static class UConvert
    {
        /// <summary>
        /// The zero point of GetDeltaSeconds. It has no time zone, and subtraction ignores the kind
        /// of a DateTime, so callers must keep to one clock.
        /// </summary>
        public static readonly DateTime BeginDateTime = new(2020, 1, 1);

        public static int ParseInt(string text) => Lenient<int>(text, NumberStyles.Integer);

        public static float ParseFloat(string text) => Lenient<float>(text, NumberStyles.Float);

        public static double ParseDouble(string text) => Lenient<double>(text, NumberStyles.Float);

        public static bool ParseBool(string text) => bool.TryParse(text, out bool value) && value;

        /// <summary>
        /// Empty text splits into one empty part, so the result is [0] and not an empty array;
        /// "1,,x" gives [1, 0, 0].
        /// </summary>
        public static int[] ParseIntArray(string text) => Array.ConvertAll(text.Split(','), ParseInt);

        public static float[] ParseFloatArray(string text) => Array.ConvertAll(text.Split(','), ParseFloat);

        /// <summary>
        /// Each part must lie in 0 to 255, since a byte parse throws on 256.
        /// </summary>
        public static ByteColor ParseColor32(string text) =>
            Strict<byte>(text, 4) is [var r, var g, var b, var a] ? new(r, g, b, a) : default;

        /// <summary>
        /// Parts are taken as they stand, without a division by 255.
        /// </summary>
        public static Color ParseColor(string text) =>
            Strict<float>(text, 4) is [var r, var g, var b, var a] ? new(r, g, b, a) : Color.White;

        public static Quaternion ParseQuaternion(string text) =>
            Strict<float>(text, 4) is [var x, var y, var z, var w] ? new(x, y, z, w) : Quaternion.Identity;

        public static Rect ParseRect(string text) =>
            Strict<float>(text, 4) is [var x, var y, var width, var height] ? new(x, y, width, height) : default;

        public static Vector2 ParseV2(string text) => Strict<float>(text, 2) is { } parts ? new(parts) : default;

        public static Vector3 ParseV3(string text) => Strict<float>(text, 3) is { } parts ? new(parts) : default;

        public static Vector4 ParseV4(string text) => Strict<float>(text, 4) is { } parts ? new(parts) : default;

        public static Int2 ParseV2I(string text) => Strict<int>(text, 2) is [var x, var y] ? new(x, y) : default;

        public static double GetDeltaSeconds(DateTime time) => (time - BeginDateTime).TotalSeconds;

        public static bool IsUppercase(char c) => char.IsAsciiLetterUpper(c);

        public static bool IsLowercase(char c) => char.IsAsciiLetterLower(c);

        public static string? FirstLetterUppercase(string? str) =>
            string.IsNullOrEmpty(str) ? str : char.ToUpperInvariant(str[0]) + str[1..];

        /// <summary>
        /// Integers take no decimals, so "1.5" gives 0 as an int. The finite test also turns NaN
        /// and infinity into 0.
        /// </summary>
        private static T Lenient<T>(string text, NumberStyles style)
            where T : struct, INumber<T> =>
            T.TryParse(text, style, CultureInfo.InvariantCulture, out T value) && T.IsFinite(value) ? value : T.Zero;

        /// <summary>
        /// The result is exactly count long, which the callers' patterns need. With count 2,
        /// "1,2,x" gives [1, 2] because the extra part is cut off before parsing; "1" gives null.
        /// </summary>
        private static T[]? Strict<T>(string text, int count)
            where T : IParsable<T> => text.Split(',') is var parts && parts.Length >= count
            ? Array.ConvertAll(parts[..count], part => T.Parse(part, CultureInfo.InvariantCulture))
            : null;
    }
}
