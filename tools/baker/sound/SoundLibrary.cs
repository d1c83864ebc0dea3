/*
 * Maps sound names to a source file and a function that renders the sound. The constructor reads
 * the instruments and effects at once, but a score is parsed only when rendered, so its mistakes
 * surface then. Renders share the parsed instruments and build their own synthesiser. Reading and
 * rendering both run through Blaming, which gives YAML errors a file and line.
 */
using YamlDotNet.Core;
using YamlDotNet.Serialization;
using YamlDotNet.Serialization.NamingConventions;

namespace Thornwick.Baker.Sound;

/// <summary>Every effect and piece of music under assets/sound, by name.</summary>
public sealed class SoundLibrary
{
    readonly SortedDictionary<string, (string File, Func<Recording> Render)> sounds = new(StringComparer.Ordinal);

    public SoundLibrary(string assets)
    {
        var root = Path.Combine(assets, "sound");
        InstrumentsFile = Path.Combine(root, "instruments.yaml");
        var instruments = Read<Dictionary<string, Layer[]>>(InstrumentsFile);
        foreach (var file in Directory.GetFiles(Path.Combine(root, "effects"), "*.yaml"))
        {
            foreach (var (name, effect) in Read<Dictionary<string, Effect>>(file))
            {
                // A name joins file and key, as in doors/creak for creak in doors.yaml. Null and
                // empty effects are refused here, before anything is rendered.
                sounds[$"{Path.GetFileNameWithoutExtension(file)}/{name}"] = effect is { Layers.Length: > 0 }
                    ? (file, () => effect.Render(instruments))
                    : throw new SourceException(file, 1, $"'{name}' has no layers");
            }
        }

        foreach (var file in Directory.GetFiles(Path.Combine(root, "music"), "*.yaml"))
        {
            sounds[$"music/{Path.GetFileNameWithoutExtension(file)}"] = (file, () => new Orchestra(Read<Score>(file), instruments).Perform());
        }
    }

    public string InstrumentsFile { get; }

    public IEnumerable<string> Names => sounds.Keys;

    public string FileOf(string name) => sounds[name].File;

    /// <summary>Safe to call for several sounds at once.</summary>
    public Recording Render(string name) => Blaming(FileOf(name), sounds[name].Render);

    /// <summary>
    /// An empty document deserializes to null, which is reported instead of returned.
    /// </summary>
    static T Read<T>(string file) => Blaming(file, () => new DeserializerBuilder()
        .WithNamingConvention(CamelCaseNamingConvention.Instance)
        .WithDuplicateKeyChecking()
        .Build()
        .Deserialize<T>(File.ReadAllText(file)) ?? throw new SourceException(file, 1, "the file is empty"));

    static T Blaming<T>(string file, Func<T> work)
    {
        try
        {
            return work();
        }
        catch (YamlException broken)
        {
            // The innermost message is used because the deserializer wraps exceptions thrown while
            // it converts values.
            throw new SourceException(file, (int)broken.Start.Line, broken.GetBaseException().Message);
        }
    }
}
