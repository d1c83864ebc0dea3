/*
 * Turns a record and all that it holds into bytes by draining a queue. Write puts down the header
 * and the root, and each object met among the values takes the next id, leaves a reference in its
 * place and joins the queue. A list joins twice, first as itself and then as its items. Queued
 * objects are not remembered, so the records must form a tree: a shared one is written twice, and
 * a cycle would never end.
 */
using System.Collections;
using System.Formats.Nrbf;

namespace Thornwick.Game;

/// <summary>
/// Writes a saved record in the MS-NRBF format. An object is first written as a reference and its content
/// follows later, breadth first. Every kill in a battle saves, so one writer keeps its buffers between saves.
/// </summary>
public sealed partial class SaveWriter(string libraryName = Settings.DefaultLibraryName, string listClassName = Settings.DefaultListClassName)
{
    const int RootId = 1;
    const int LibraryId = 2;
    /// <summary>
    /// Ticks need fewer than 62 bits, so the kind fits into the top two: Utc, which is 1, adds 1
    /// &lt;&lt; 62.
    /// </summary>
    const int DateKindShift = 62;

    readonly BinaryWriter output = new(new MemoryStream());
    /// <summary>
    /// Both entries of a list hold the same Value, so only IsItems tells the list from its array.
    /// </summary>
    readonly Queue<(int Id, object Value, bool IsItems)> owed = [];
    readonly Dictionary<Type, int> describedBy = [];
    readonly Dictionary<string, int> textIds = [];
    int lastId;

    /// <summary>The bytes are good until the next call.</summary>
    public ReadOnlySpan<byte> Write(object root)
    {
        var buffer = (MemoryStream)output.BaseStream;
        // Shortening the stream also moves its position back to the start, and keeps its memory.
        // Clearing at the start of a call also drops what a failed one left behind.
        buffer.SetLength(0);
        owed.Clear();
        describedBy.Clear();
        textIds.Clear();
        // New ids follow the two fixed ones, so the first is 3.
        lastId = LibraryId;

        WriteHeader();
        WriteRecord(RootId, root);
        while (owed.TryDequeue(out var next))
        {
            if (next.Value is not IList list)
                WriteRecord(next.Id, next.Value);
            else if (next.IsItems)
                WriteItems(next.Id, list);
            else
                WriteList(next.Id, list);
        }

        output.Write((byte)SerializationRecordType.MessageEnd);
        return buffer.GetBuffer().AsSpan(0, (int)buffer.Length);
    }

    void WriteHeader()
    {
        const int NoHeaders = -1, MajorVersion = 1, MinorVersion = 0;

        Begin(SerializationRecordType.SerializedStreamHeader, RootId);
        output.Write(NoHeaders);
        output.Write(MajorVersion);
        output.Write(MinorVersion);
        Begin(SerializationRecordType.BinaryLibrary, LibraryId);
        output.Write(libraryName);
    }

    void WriteRecord(int id, object record)
    {
        if (!TryReuseDescription(id, record.GetType()))
            DescribeRecord(id, record.GetType());
        foreach (var field in SavedFields.Of(record.GetType()))
            WriteValue(field.GetValue(record));
    }

    void WriteList(int id, IList list)
    {
        const int ChangeCounter = 0;

        if (!TryReuseDescription(id, list.GetType()))
            DescribeList(id, list.GetType());
        // These three must keep the order that DescribeList gives: items, size, version.
        WriteReference(list, isItems: true);
        output.Write(list.Count);
        output.Write(ChangeCounter);
    }

    void WriteItems(int id, IList list)
    {
        DescribeItems(id, SavedFields.ElementOf(list.GetType())!, list.Count);
        for (int i = 0; i < list.Count; i++)
            WriteValue(list[i]);
    }

    /// <summary>
    /// Numbers, flags and dates go in bare, since the description has already given their types;
    /// anything else begins with a record type.
    /// </summary>
    void WriteValue(object? value)
    {
        switch (value)
        {
            case null: output.Write((byte)SerializationRecordType.ObjectNull); break;
            case int number: output.Write(number); break;
            case bool flag: output.Write(flag); break;
            case float real: output.Write(real); break;
            case DateTime moment: output.Write(moment.Ticks | ((long)moment.Kind << DateKindShift)); break;
            case string text: WriteText(text); break;
            default: WriteReference(value); break;
        }
    }

    /// <summary>
    /// Unlike an object, a text stands in place with its content at its first use, and equal texts
    /// after it refer to that id.
    /// </summary>
    void WriteText(string text)
    {
        if (textIds.TryGetValue(text, out int id))
        {
            Begin(SerializationRecordType.MemberReference, id);
            return;
        }

        Begin(SerializationRecordType.BinaryObjectString, textIds[text] = ++lastId);
        output.Write(text);
    }

    void WriteReference(object value, bool isItems = false)
    {
        Begin(SerializationRecordType.MemberReference, ++lastId);
        owed.Enqueue((lastId, value, isItems));
    }

    void Begin(SerializationRecordType kind, int id)
    {
        output.Write((byte)kind);
        output.Write(id);
    }
}
