/*
 * Turns a YAML file into a typed object whose keys are written in camelCase. The merging parser
 * expands merge keys before the deserializer sees them, and the nested converter handles colours
 * written as plain scalars. YAML errors leave as SourceException, so that Program can report them
 * with file and line.
 */
using SkiaSharp;
using YamlDotNet.Core;
using YamlDotNet.Core.Events;
using YamlDotNet.Serialization;
using YamlDotNet.Serialization.NamingConventions;

namespace Thornwick.Baker;

/// <summary>Reads a painter's YAML table, which may hold colours and merge keys.</summary>
static class TableReader
{
    public static T Read<T>(string file)
    {
        try
        {
            return new DeserializerBuilder()
                .WithNamingConvention(CamelCaseNamingConvention.Instance)
                .WithTypeConverter(new ColourReader())
                .Build()
                .Deserialize<T>(new MergingParser(new Parser(new StringReader(File.ReadAllText(file)))));
        }
        catch (YamlException e)
        {
            // The parser knows only the text, not where it came from, so the file name is joined
            // here.
            throw new SourceException(file, (int)e.Start.Line, e.Message);
        }
    }

    sealed class ColourReader : IYamlTypeConverter
    {
        public bool Accepts(Type type) => type == typeof(SKColor);

        public object ReadYaml(IParser parser, Type type, ObjectDeserializer rootDeserializer) => SKColor.Parse(parser.Consume<Scalar>().Value);

        public void WriteYaml(IEmitter emitter, object? value, Type type, ObjectSerializer serializer) => throw new NotSupportedException();
    }
}
