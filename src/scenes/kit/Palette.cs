/*
 * Holds the colours that widgets share, so that lettering and pictures on different screens match;
 * Kit's Label and Ink take theirs from here, and other widgets are tinted through Coloured.
 */
namespace Thornwick.Scenes;

public static class Palette
{
    public static readonly Color Outline = Color.Hex(0x3a2018);

    /// <summary>Outlined lettering on wood, buttons and pictures.</summary>
    public static readonly Color Cream = Color.Hex(0xfffaf0);

    /// <summary>Lettering on parchment.</summary>
    public static readonly Color Ink = Color.Hex(0x5e3722);

    /// <summary>Headings and asides on parchment.</summary>
    public static readonly Color Rust = Color.Hex(0xa0562c);

    public static readonly Color Gold = Color.Hex(0xffdf6a);
    public static readonly Color Confirm = Color.Hex(0x62b834);
    public static readonly Color Danger = Color.Hex(0xdc4436);
    public static readonly Color Mana = Color.Hex(0x3f86d8);
    public static readonly Color Magic = Color.Hex(0x9a55d8);
    public static readonly Color Frost = Color.Hex(0x8fdcf5);
    /// <summary>
    /// The alpha lets the screen show through; the level chooser keeps this colour but lowers its
    /// alpha to 0.3.
    /// </summary>
    public static readonly Color Shade = Color.Hex(0x160c14).WithAlpha(0.62f);
}
