using SkiaSharp;
using YamlDotNet.Core;
using YamlDotNet.Core.Events;
using YamlDotNet.Serialization;
using YamlDotNet.Serialization.NamingConventions;

namespace Thornwick.Baker.Fields;

/// <summary>The moods and materials that fields are painted with.</summary>
sealed record Palette
{
    public Dictionary<string, Mood> Moods { get; init; } = [];
    public Dictionary<string, Liquid> Liquids { get; init; } = [];
    public Dictionary<string, Patch> Patches { get; init; } = [];
    public Dictionary<string, SKColor> Rocks { get; init; } = [];

    public static Palette Read(string file)
    {
        try
        {
            return new DeserializerBuilder()
                .WithNamingConvention(CamelCaseNamingConvention.Instance)
                .WithTypeConverter(new ColourReader())
                .Build()
                .Deserialize<Palette>(new MergingParser(new Parser(new StringReader(File.ReadAllText(file)))));
        }
        catch (YamlException e)
        {
            throw new SourceException(file, (int)e.Start.Line, e.Message);
        }
    }

    public static T Named<T>(Dictionary<string, T> table, string name) =>
        table.TryGetValue(name, out var found) ? found : throw new FormatException($"moods.yaml has no '{name}'");

    public sealed record Patch
    {
        public SKColor Colour { get; init; }
        public Grain Grain { get; init; }
    }

    sealed class ColourReader : IYamlTypeConverter
    {
        public bool Accepts(Type type) => type == typeof(SKColor);

        public object ReadYaml(IParser parser, Type type, ObjectDeserializer rootDeserializer) => SKColor.Parse(parser.Consume<Scalar>().Value);

        public void WriteYaml(IEmitter emitter, object? value, Type type, ObjectSerializer serializer) => throw new NotSupportedException();
    }
}
