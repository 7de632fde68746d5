using System.Globalization;

namespace Velmor;

public static partial class Utilities
{
    public static class Format
    {
        public const string DateTimeFormat = "yyyy-MM-dd HH:mm:ss";
        public const string DateFormat = "yyyy-MM-dd";

        private const int charA = 'a';
        private const int LetterCount = 26;
        private const double UnitStep = 1000;

        private static readonly string[] units = ["", "k", "m", "b", "t"];

        /// <summary>The short text of an amount: 999, 1.2k, 1.3m and, past the trillions, 1aa, 1ab and so on.</summary>
        public static string FormatFloatValue(double value)
        {
            if (value < 1 || !double.IsFinite(value))
                return Plain(value);

            int power = (int)Math.Log10(value) / 3;
            int beyond = power - units.Length;
            string unit = beyond < 0 ? units[power] : $"{(char)(charA + beyond / LetterCount)}{(char)(charA + beyond % LetterCount)}";
            return Plain(value / Math.Pow(UnitStep, power)) + unit;
        }

        /// <summary>Writes an amount in full until it has some number of digits.</summary>
        public static string FormatFloatValue(double value, uint minFormatDigit) =>
            value >= Math.Pow(10, minFormatDigit - 1d) ? FormatFloatValue(value) : Plain(value);

        /// <summary>Minutes and seconds, with hours when there are any. Whole days are dropped.</summary>
        public static string FormatSeconds(int seconds) => TimeSpan.FromSeconds(seconds) is { Hours: <= 0 } span
            ? string.Create(CultureInfo.InvariantCulture, $"{span.Minutes:00}:{span.Seconds:00}")
            : FormatFullTime(seconds);

        public static string FormatFullTime(int seconds)
        {
            var span = TimeSpan.FromSeconds(seconds);
            return string.Create(CultureInfo.InvariantCulture, $"{span.Hours:00}:{span.Minutes:00}:{span.Seconds:00}");
        }

        /// <summary>A colour from parts that run from 0 to 255.</summary>
        public static Color CreateColor(float r, float g, float b, float a) => new(r / 255f, g / 255f, b / 255f, a / 255f);

        /// <summary>Reads "#RRGGBB", "#RRGGBBAA" or a colour's name; anything else is clear.</summary>
        public static Color ParseColor(string colorString) => Color.TryParse(colorString, out Color color) ? color
            : System.Drawing.Color.FromName(colorString) is var named ? new ByteColor(named.R, named.G, named.B, named.A) : Color.Clear;

        private static string Plain(double value) => value.ToString("0.#", CultureInfo.InvariantCulture);
    }
}
