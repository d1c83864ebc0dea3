/*
 * Describes the running game as one JSON object: the scene, time scale, progress, error count and
 * an entry for each scene object. Of gathers the values, Describe builds an entry, and
 * KeepOnlyWhatIsSaved adjusts what the serializer writes for types marked Serializable.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Thornwick.Workbench;

/// <summary>The line of JSON that a script's "state" prints.</summary>
static class StateReport
{
    static readonly JsonSerializerOptions Json = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepOnlyWhatIsSaved } },
    };

    public static string Of(Playtest game) => JsonSerializer.Serialize(
        new
        {
            scene = game.Scene,
            timeScale = game.Run.Time.Scale,
            progress = game.Progress,
            errors = game.Run.Log.ErrorCount,
            objects = game.Run.Scenes.Objects.Select(sceneObject => Describe(game, sceneObject)),
        },
        Json);

    static Dictionary<string, object> Describe(Playtest game, SceneObject sceneObject)
    {
        // Text, position and pressable are added only where they apply, so whoever reads the JSON
        // must expect missing keys.
        var fields = new Dictionary<string, object> { ["path"] = Playtest.PathOf(sceneObject), ["tag"] = sceneObject.Tag };
        if (sceneObject.Find<Label>() is { IsLive: true } label)
            fields["text"] = label.Text;
        if (Playtest.PointOf(sceneObject) is { } centre)
            (fields["x"], fields["y"]) = (MathF.Round(centre.X, 1), MathF.Round(centre.Y, 1));
        if (sceneObject.Find<Button>() != null)
            fields["pressable"] = game.CanPress(sceneObject);
        return fields;
    }

    static void KeepOnlyWhatIsSaved(JsonTypeInfo type)
    {
        // The anonymous report object is not marked Serializable and must pass untouched: its
        // values are properties, which the loop below would remove.
        if (!type.Type.IsDefined(typeof(SerializableAttribute)))
            return;

        // ToList takes a copy first, because removing from the list while enumerating it would
        // throw.
        foreach (var computed in type.Properties.Where(member => member.AttributeProvider is not FieldInfo).ToList())
            type.Properties.Remove(computed);
    }
}
