namespace Thornwick.Game;

/// <summary>The format of assets/translations: "key=text" lines with nothing trimmed, "#" for a comment, and "\n" for a line break.</summary>
public static class TranslationFile
{
    public static Dictionary<string, string> Parse(string resource, Action<string> onRepeatedKey)
    {
        var fields = new Dictionary<string, string>();
        foreach (string line in resource.Split(["\r\n", "\n"], StringSplitOptions.None))
        {
            if (line.StartsWith('#') || line.Split('=', 2) is not [var key, var text])
                continue;

            if (!fields.TryAdd(key, text.Replace(@"\n", "\n")))
                onRepeatedKey(key);
        }

        return fields;
    }
}
