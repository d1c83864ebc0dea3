using System.Buffers.Binary;
using SkiaSharp;

namespace Thornwick.Baker.Lettering;

/// <summary>Reads pair kerning from an OpenType GPOS table, which Skia leaves to a text shaper.</summary>
sealed class KerningTable
{
    const uint Gpos = 0x47504f53;
    const int PairLookup = 2;
    const int ExtensionLookup = 9;

    /// <summary>The value format in which only the advance of the first glyph changes.</summary>
    const int AdvanceOnly = 4;

    readonly byte[] table;
    readonly float unitsPerEm;
    readonly List<int[]> lookups = [];

    public KerningTable(SKTypeface typeface)
    {
        table = typeface.GetTableData(Gpos);
        unitsPerEm = typeface.UnitsPerEm;
        foreach (int lookup in Children(U16(8), countAt: 0))
        {
            bool isExtension = U16(lookup) == ExtensionLookup;
            lookups.Add([.. Children(lookup, countAt: 4)
                .Where(subtable => U16(isExtension ? subtable + 2 : lookup) == PairLookup)
                .Select(subtable => isExtension ? subtable + BinaryPrimitives.ReadInt32BigEndian(table.AsSpan(subtable + 4)) : subtable)
                .Where(subtable => U16(subtable + 4) == AdvanceOnly && U16(subtable + 6) == 0)]);
        }
    }

    /// <summary>In ems. Of each lookup, the first subtable that knows the pair counts.</summary>
    public float Between(ushort left, ushort right) =>
        lookups.Sum(subtables => subtables.Select(subtable => Adjustment(subtable, left, right)).FirstOrDefault(found => found != null) ?? 0) / unitsPerEm;

    int? Adjustment(int subtable, ushort left, ushort right)
    {
        if (CoverageIndex(subtable + U16(subtable + 2), left) is not { } covered)
            return null;

        if (U16(subtable) == 1)
        {
            int pairs = subtable + U16(subtable + 10 + (2 * covered));
            return Find(pairs, size: 4, right, right) is { } pair ? (short)U16(pair + 2) : null;
        }

        int row = ClassOf(subtable + U16(subtable + 8), left);
        int column = ClassOf(subtable + U16(subtable + 10), right);
        return (short)U16(subtable + 16 + (2 * ((row * U16(subtable + 14)) + column)));
    }

    int? CoverageIndex(int coverage, ushort glyph) => U16(coverage) == 1
        ? (Find(coverage + 2, size: 2, glyph, glyph) - (coverage + 4)) / 2
        : FindRange(coverage + 2, glyph) is { } range ? U16(range + 4) + glyph - U16(range) : null;

    int ClassOf(int classes, ushort glyph)
    {
        if (U16(classes) != 1)
            return FindRange(classes + 2, glyph) is { } range ? U16(range + 4) : 0;

        int index = glyph - U16(classes + 2);
        return index >= 0 && index < U16(classes + 4) ? U16(classes + 6 + (2 * index)) : 0;
    }

    int? FindRange(int list, ushort glyph) => Find(list, size: 6, 0, glyph) is { } range && glyph <= U16(range + 2) ? range : null;

    /// <summary>In a counted list of records sorted by their first field, the last one where that lies within the bounds.</summary>
    int? Find(int list, int size, int least, int most)
    {
        int? found = null;
        for (int record = list + 2; record < list + 2 + (U16(list) * size) && U16(record) <= most; record += size)
            found = U16(record) >= least ? record : null;
        return found;
    }

    /// <summary>Follows a counted list of offsets, which are measured from the start of their parent.</summary>
    IEnumerable<int> Children(int parent, int countAt) =>
        Enumerable.Range(1, U16(parent + countAt)).Select(i => parent + U16(parent + countAt + (2 * i)));

    int U16(int at) => BinaryPrimitives.ReadUInt16BigEndian(table.AsSpan(at));
}
