/*
 * Carries inherited attributes down the element tree and turns their text into colours. With makes
 * a new record for each element and leaves the parent's untouched, so siblings cannot affect each
 * other. Fill and stroke stay unexpanded until they are used, so a descendant that sets a variable
 * again changes an inherited "var(...)" colour.
 */
using System.Collections.Immutable;
using System.Xml.Linq;
using SkiaSharp;

namespace Thornwick.Baker.Art;

/// <summary>The presentation attributes that an element hands down to its children. Null means "the default of the shape's class".</summary>
sealed record Style(string? Fill, string? Stroke, float? StrokeWidth, ImmutableDictionary<string, string> Variables)
{
    public static readonly Style Initial = new(null, null, null, ImmutableDictionary<string, string>.Empty);

    public Style With(XElement element)
    {
        var variables = Variables;
        foreach (string declaration in (element.Text("style") ?? "").Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            if (declaration.Split(':', StringSplitOptions.TrimEntries) is not [['-', '-', ..] name, var value])
                throw new SourceException(element, $"style may only set variables, not '{declaration}'");
            // The name keeps its two dashes, as Expand looks it up that way. Values are expanded
            // with the inherited variables, so in "--a: #111111; --b: var(--a)" b takes the
            // parent's a, not the new one.
            variables = variables.SetItem(name, Expand(element, value));
        }

        return new Style(
            element.Text("fill") ?? Fill,
            element.Text("stroke") ?? Stroke,
            element.Text("stroke-width") is { } width ? Numbers.Parse(width) : StrokeWidth,
            variables);
    }

    /// <summary>Reads "#rrggbb", "var(--name, fallback)", "shade(colour, amount)" or "light(colour, amount)".</summary>
    public SKColor Colour(XElement element, string text)
    {
        text = Expand(element, text.Trim());
        if (text.EndsWith(')') && text.Split('(', 2) is [("shade" or "light") and var tone, var rest])
        {
            string inner = rest[..^1];
            int comma = inner.LastIndexOf(',');
            // A comma counts only after the last bracket. "light(#804020, 0.2), 0.5" splits at
            // 0.5, but the comma in "var(--wall, #888888)" belongs to the fallback, so the amount
            // is 0.35.
            bool hasAmount = comma > inner.LastIndexOf(')');
            var colour = Colour(element, hasAmount ? inner[..comma] : inner);
            float amount = hasAmount ? Numbers.Parse(inner[(comma + 1)..]) : 0.35f;
            return tone == "shade" ? Tones.Shade(colour, amount) : Tones.Highlight(colour, amount);
        }

        return text.StartsWith('#') && SKColor.TryParse(text, out var parsed)
            ? parsed
            : throw new SourceException(element, $"'{text}' is no colour");
    }

    public string Expand(XElement element, string text)
    {
        // Replaces only a text that begins with "var(", and only once: a fallback that is itself a
        // "var(...)" is returned as it stands.
        if (!text.StartsWith("var(", StringComparison.Ordinal))
            return text;

        string[] nameAndFallback = text[4..^1].Split(',', 2, StringSplitOptions.TrimEntries);
        return Variables.GetValueOrDefault(nameAndFallback[0])
            ?? nameAndFallback.ElementAtOrDefault(1)
            ?? throw new SourceException(element, $"{nameAndFallback[0]} is not set");
    }
}
