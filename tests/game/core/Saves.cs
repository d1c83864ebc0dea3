/*
 * Builds sample progress and turns records into files and back by two routes, the game's
 * SaveWriter and SaveReader and the platform's BinaryFormatter, so that tests can set one against
 * the other. Json makes the text by which records are compared. PlainNames serves the formatter in
 * both directions, translating between the game's types and their names in the files.
 */
using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;
using System.Text.Json;

namespace Thornwick.Tests.Core;

#pragma warning disable SYSLIB0011 // The obsolete formatter is the independent reader and writer of the format.

/// <summary>Save files, as the game and as the platform's own formatter write and read them.</summary>
static class Saves
{
    /// <summary>
    /// The serializer skips public fields by default, and a comparison would then miss what they
    /// hold.
    /// </summary>
    static readonly JsonSerializerOptions EveryField = new() { IncludeFields = true };

    /// <summary>A campaign under way, with something in every list, spare capacity, and texts that are shared.</summary>
    public static GameProgressData MidCampaign()
    {
        var progress = FirstStart.Progress();
        progress.saveTime = new DateTime(2026, 3, 14, 9, 26, 53, DateTimeKind.Local);
        (progress.currentStars, progress.levelPoints, progress.gameSpeed, progress.isThanksShown) = (4321, -7, 1.5f, true);
        // The huge list in SaveFormatTests is found by this capacity of 300 and the 298 places
        // left empty, so the numbers must change together.
        progress.completedLevels = new(300) { new("Level1_", 3, 2, 1), new("Level2_", 1) };
        // These are 215 characters but 218 bytes in UTF-8, so the two counts differ and the length
        // prefix takes two bytes.
        progress.collectionItems.Add(new("Drachenzähne ✦ " + new string('x', 200), 2));
        progress.talismanItems.Add(new("Finder", "09:01:12", "2026:03:14"));
        progress.completedUpgrades.Add(new("Range", 0.15f, 2, false, true));
        progress.chargerTimers.Add(new("Charger", "Heart", "09:01:12", "2026:03:14"));
        progress.rewardTimer = new("09:01:12", "2026:03:14", "", new(8) { 0, 1, 2 }, [0]);
        progress.heroes[3] = new("BlueMage", true, false, 4, 5, 6, 7, 8, 9, 10);
        progress.expInfo = new(4, 120);
        return progress;
    }

    public static string Json(object record) => JsonSerializer.Serialize(record, EveryField);

    public static byte[] Write(object record) => new SaveWriter().Write(record).ToArray();

    public static GameProgressData Read(byte[] file) => SaveReader.Read<GameProgressData>(new MemoryStream(file));

    public static byte[] PlatformWrite(object record, string library = "another-library, Version=0.0.0.0")
    {
        var file = new MemoryStream();
        new BinaryFormatter { Binder = new PlainNames(library) }.Serialize(file, record);
        return file.ToArray();
    }

    public static object PlatformRead(byte[] file) => new BinaryFormatter { Binder = new PlainNames("") }.Deserialize(new MemoryStream(file));

    /// <summary>In the files, our classes have no namespace.</summary>
    sealed class PlainNames(string library) : SerializationBinder
    {
        static readonly System.Reflection.Assembly Game = typeof(GameProgressData).Assembly;

        /// <summary>
        /// A game class gets its bare name and the given library. A list of game classes belongs to
        /// the platform's assembly, so the second case spells out its element; it takes any
        /// one-argument generic over a game class for a List. Nulls leave the formatter's own names
        /// in place.
        /// </summary>
        public override void BindToName(Type type, out string? assemblyName, out string? typeName) => (assemblyName, typeName) = type switch
        {
            _ when type.Assembly == Game => (library, type.Name),
            { GenericTypeArguments: [var element] } when element.Assembly == Game => (null, $"System.Collections.Generic.List`1[[{element.Name}, {library}]]"),
            _ => (null, null),
        };

        /// <summary>
        /// Each part of the name is looked up in the game first and then in the platform, whatever
        /// library the file states. For a list of HeroInfo, the list is found in the platform and
        /// the element in the game.
        /// </summary>
        public override Type? BindToType(string assemblyName, string typeName) => Type.GetType(
            typeName, _ => Game, (_, name, _) => Game.GetType($"Thornwick.Game.{name}") ?? Type.GetType(name), throwOnError: true);
    }
}
