/*
 * Writes the descriptions that come before values in the stream: a class's name, its members'
 * names, and the kind and type of each. The first object of a class gets the full description, and
 * TryReuseDescription points later ones back to it. The methods that write values call in here
 * just before the content, and a record's fields come from SavedFields.Of on both sides, so the
 * order described is the order written.
 */
using System.Formats.Nrbf;

namespace Thornwick.Game;

// How classes and their members' types are described, which is done once for each class in a file.
public sealed partial class SaveWriter
{
    const string ListedInt32 = "System.Int32, mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    enum MemberKind : byte { Primitive = 0, Text = 1, SystemClass = 3, Class = 4, PrimitiveArray = 7 }

    enum Primitive : byte { Boolean = 1, Int32 = 8, Single = 11, DateTime = 13 }

    /// <summary>
    /// An array of records falls through to Class, so DescribeType names it as it would a class,
    /// for example LevelInfo[] with the library's id.
    /// </summary>
    static MemberKind KindOf(Type type) =>
        type.IsValueType ? MemberKind.Primitive
        : type == typeof(string) ? MemberKind.Text
        : type == typeof(int[]) ? MemberKind.PrimitiveArray
        : SavedFields.ElementOf(type) != null ? MemberKind.SystemClass
        : MemberKind.Class;

    static Primitive PrimitiveOf(Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Boolean => Primitive.Boolean,
        TypeCode.Int32 => Primitive.Int32,
        TypeCode.Single => Primitive.Single,
        TypeCode.DateTime => Primitive.DateTime,
        _ => throw new NotSupportedException($"A saved record cannot hold a {type.Name}."),
    };

    /// <summary>
    /// True means that the object's values can follow at once. False means that this id was just
    /// registered for the type, so the caller must now describe it in full. If the first LevelInfo
    /// has id 9, the next one is written as its own id followed by 9.
    /// </summary>
    bool TryReuseDescription(int id, Type type)
    {
        if (describedBy.TryAdd(type, id))
            return false;

        Begin(SerializationRecordType.ClassWithId, id);
        output.Write(describedBy[type]);
        return true;
    }

    void DescribeRecord(int id, Type type)
    {
        Begin(SerializationRecordType.ClassWithMembersAndTypes, id);
        output.Write(type.Name);
        DescribeMembers(Array.ConvertAll(SavedFields.Of(type), field => (field.Name, field.FieldType)));
        output.Write(LibraryId);
    }

    void DescribeList(int id, Type type)
    {
        Begin(SerializationRecordType.SystemClassWithMembersAndTypes, id);
        output.Write(ListName(type));
        var items = SavedFields.ElementOf(type)!.MakeArrayType();
        DescribeMembers([(SavedFields.ListItems, items), (SavedFields.ListSize, typeof(int)), (SavedFields.ListVersion, typeof(int))]);
    }

    /// <summary>
    /// Arrays are described afresh each time, since the length is part of the description.
    /// </summary>
    void DescribeItems(int id, Type element, int length)
    {
        const byte PlainArray = 0;
        const int Rank = 1;

        if (element.IsValueType)
        {
            Begin(SerializationRecordType.ArraySinglePrimitive, id);
            output.Write(length);
        }
        else
        {
            Begin(SerializationRecordType.BinaryArray, id);
            output.Write(PlainArray);
            output.Write(Rank);
            output.Write(length);
            output.Write((byte)KindOf(element));
        }

        DescribeType(element);
    }

    /// <summary>
    /// The format wants three separate runs, not one entry per member. A List&lt;int&gt; gives the
    /// count 3, then _items, _size and _version, then the kinds 7, 0, 0, then the types 8, 8, 8.
    /// </summary>
    void DescribeMembers(ReadOnlySpan<(string Name, Type Type)> members)
    {
        output.Write(members.Length);
        foreach (var member in members)
            output.Write(member.Name);
        foreach (var member in members)
            output.Write((byte)KindOf(member.Type));
        foreach (var member in members)
            DescribeType(member.Type);
    }

    /// <summary>
    /// Text adds nothing here, because its kind already says everything.
    /// </summary>
    void DescribeType(Type type)
    {
        switch (KindOf(type))
        {
            case MemberKind.Primitive or MemberKind.PrimitiveArray:
                output.Write((byte)PrimitiveOf(type.GetElementType() ?? type));
                break;

            case MemberKind.SystemClass:
                output.Write(ListName(type));
                break;

            case MemberKind.Class:
                output.Write(type.Name);
                output.Write(LibraryId);
                break;
        }
    }

    string ListName(Type list) => SavedFields.ElementOf(list) is { IsValueType: false } element
        ? $"{listClassName}[[{element.Name}, {libraryName}]]"
        : $"{listClassName}[[{ListedInt32}]]";
}
