/*
 * Sets a Text's term and its named parameters, turning numbers into strings on the way. Each
 * overload ends in Text.SetParameter, under a name given by the caller or fixed here, such as
 * "Int" or "Float". Numbers are formatted with the invariant culture, so the result does not
 * depend on the device's region.
 */
using System.Globalization;

namespace Velmor;

/// <summary>Sets the term of a text and the parameters that terms commonly have.</summary>
public static class TextParamExtensions
{
    extension(Text text)
    {
        public void SetTerm(string term) => text.Term = term;

        /// <summary>Keeps the words that show now, and forgets the term behind them.</summary>
        public void DropLocalisation(bool enable) => (text.Value, text.Term) = (text.Shown, null);

        public void SetParameterValue(string parameter, string value) => text.SetParameter(parameter, value);

        public void SetParameterValue(string parameter, int value) =>
            text.SetParameter(parameter, value.ToString(CultureInfo.InvariantCulture));

        // Fills the pair "Int1" and "Int2", so the term must use exactly these names.
        public void SetParameterValue(int value1, int value2)
        {
            text.SetParameterValue("Int1", value1);
            text.SetParameterValue("Int2", value2);
        }

        public void SetParameterValueInt(int value) => text.SetParameterValue("Int", value);

        // Groups thousands and keeps at most two decimals, without trailing zeros: 1234.5 becomes
        // "1,234.5" and 2 becomes "2".
        public void SetParameterValueFloat(float value) =>
            text.SetParameter("Float", value.ToString("#,##0.##", CultureInfo.InvariantCulture));

        public void SetParameterValueString(string value) => text.SetParameter("String", value);

        public void SetParameterValueDecimal(decimal value, string format) =>
            text.SetParameter("Decimal", value.ToString(format, CultureInfo.InvariantCulture));
    }
}
