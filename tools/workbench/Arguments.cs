/*
 * Sorts a command's words into plain arguments and options, with the command's Syntax string as
 * both usage text and grammar. The constructor checks option names and the count of plain
 * arguments, so the indexer can rely on them. Option values stay text until Number parses them, so
 * a bad number is refused only when a command asks for it.
 */
namespace Thornwick.Workbench;

/// <summary>A command's arguments, held to its syntax.</summary>
sealed class Arguments
{
    readonly Command command;
    readonly List<string> plain = [];
    readonly Dictionary<string, string> options = [];

    public Arguments(Command command, IEnumerable<string> words)
    {
        this.command = command;
        var rest = new Queue<string>(words);
        while (rest.TryDequeue(out string? word))
        {
            // The bracket and space make the match whole: "--see" does not pass for "[--seed N]".
            // The next word becomes the value even if it starts with "--", and a repeated option
            // keeps its last value.
            if (!word.StartsWith("--", StringComparison.Ordinal))
                plain.Add(word);
            else if (!command.Syntax.Contains($"[{word} ", StringComparison.Ordinal))
                throw Bad($"there is no option {word}");
            else
                options[word] = rest.TryDequeue(out string? value) ? value : throw Bad($"{word} needs a value");
        }

        // Only names before the first bracket are required: "SCRIPT [--data DIR]" wants one,
        // "[--seed N]" none.
        string[] wanted = command.Syntax.Split('[')[0].Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (plain.Count != wanted.Length)
            throw Bad(plain.Count < wanted.Length ? $"{wanted[plain.Count]} is missing" : $"'{plain[wanted.Length]}' is one argument too many");
    }

    public string this[int index] => plain[index];

    public string? Text(string option) => options.GetValueOrDefault(option);

    public T Number<T>(string option, T fallback) where T : INumber<T> =>
        Text(option) is not { } text ? fallback
        : T.TryParse(text, null, out var number) ? number
        : throw Bad($"{option} needs a number, not '{text}'");

    public UsageException Bad(string problem) => new($"{problem}; usage: ./dev {command.Usage}");
}
