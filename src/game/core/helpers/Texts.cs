using System.Globalization;

namespace Thornwick.Game;

/// <summary>Numbers and names as text. Every number that the player reads is written here: whole numbers plainly, without a thousands separator.</summary>
public static class Texts
{
    const string Placeholder = "%s";

    extension(string text)
    {
        /// <summary>Puts the value wherever a translation says "%s".</summary>
        public string Fill(string value) => text.Replace(Placeholder, value);

        public string Fill(int value) => text.Fill(value.ToText());

        public string Fill(float value) => text.Fill(value.ToText());

        /// <summary>The name of the template that an object was copied from.</summary>
        public string WithoutClone() => text.IndexOf(SceneObject.CopySuffix, StringComparison.Ordinal) is >= 0 and var cut ? text[..cut] : text;
    }

    extension(Label label)
    {
        /// <summary>The whole number that a counter shows. Reading a label that shows anything else throws.</summary>
        public int Number
        {
            get => int.Parse(label.Text, CultureInfo.InvariantCulture);
            set => label.Text = value.ToText();
        }

        public int NumberOrZero => label.Text.ToNumberOrZero();
    }

    public static int ToNumberOrZero(this string? text) => int.TryParse(text, CultureInfo.InvariantCulture, out int number) ? number : 0;

    public static string ToText(this int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>At most seven significant digits, which hides the noise in a real's last bits, with the device's decimal separator.</summary>
    public static string ToText(this float real) => real.ToString("G7", Device.Current.NumberFormat);

    /// <summary>As <see cref="ToText(float)"/>, but always with a point for the decimal mark, where a screen wants it so in every language.</summary>
    public static string ToTextWithPoint(this float real) => real.ToString("G7", CultureInfo.InvariantCulture);
}
