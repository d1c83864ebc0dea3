using YamlDotNet.Core;
using YamlDotNet.Core.Events;
using YamlDotNet.Serialization;

namespace Thornwick.Baker.Sound;

/// <summary>Text in a source that remembers where it stands, so that a wrong note can be pointed at.</summary>
public sealed class Phrase : IYamlConvertible
{
    Scalar scalar = new("");

    public string Text => scalar.Value;

    public string[] Words => Split(Text);

    public string[][] Bars => [.. Text.Split('|').Select(Split)];

    public YamlException Error(string problem) => new(scalar.Start, scalar.End, problem);

    /// <summary>What this text, or one word of it, names in a table.</summary>
    public T Find<T>(IReadOnlyDictionary<string, T> table, string kind, string? word = null) =>
        table.TryGetValue(word ?? Text, out var found) ? found : throw Error($"there is no {kind} '{word ?? Text}'");

    static string[] Split(string text) => text.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries);

    void IYamlConvertible.Read(IParser parser, Type expectedType, ObjectDeserializer read) => scalar = parser.Consume<Scalar>();

    void IYamlConvertible.Write(IEmitter emitter, ObjectSerializer write) => throw new NotSupportedException();
}
