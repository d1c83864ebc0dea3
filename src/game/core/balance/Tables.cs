using System.Collections.Concurrent;
using YamlDotNet.Core;
using YamlDotNet.Serialization;
using YamlDotNet.Serialization.NamingConventions;

namespace Thornwick.Game;

/// <summary>The designers' numbers, from assets/tables. A table is read once and shared by every run, so nothing may change it.</summary>
public static class Tables
{
    // A table wanted on two threads at once is read once: the later waits for the first to finish.
    static readonly ConcurrentDictionary<(string Name, Type Shape), Lazy<object>> Loaded = [];

    /// <param name="name">Its path under the tables folder, without ".yaml".</param>
    /// <typeparam name="T">A list, a dictionary, or a type with an empty constructor whose members are the keys, in camel case.</typeparam>
    public static T Load<T>(string name) where T : class =>
        (T)Loaded.GetOrAdd((name, typeof(T)), static table => new Lazy<object>(() => Read<T>(table.Name))).Value;

    static T Read<T>(string name)
    {
        var deserializer = new DeserializerBuilder()
            .WithNamingConvention(CamelCaseNamingConvention.Instance)
            .WithTypeConverter(new PointConverter())
            .WithDuplicateKeyChecking()
            .Build();

        try
        {
            return deserializer.Deserialize<T>(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "tables", $"{name}.yaml")));
        }
        catch (YamlException failure)
        {
            throw new InvalidDataException($"tables/{name}.yaml, line {failure.Start.Line}: {failure.GetBaseException().Message}", failure);
        }
    }

    /// <summary>A point is written [x, y].</summary>
    sealed class PointConverter : IYamlTypeConverter
    {
        public bool Accepts(Type type) => type == typeof(Vector2);

        public object ReadYaml(IParser parser, Type type, ObjectDeserializer rootDeserializer) =>
            rootDeserializer(typeof(float[])) is float[] and [var x, var y] ? new Vector2(x, y) : throw new FormatException("A point is written [x, y].");

        public void WriteYaml(IEmitter emitter, object? value, Type type, ObjectSerializer serializer) => throw new NotSupportedException();
    }
}
