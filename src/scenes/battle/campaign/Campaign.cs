/*
 * Turns the campaign table into battle plans, and loads the fields they are fought on. PlanOf
 * looks up the level, the difficulty and the level's script, then pairs the table's roles with the
 * level's cast, so that one script can serve levels with different monsters. Its local functions
 * read the script's text from wave to column to crowd, and share that mode and cast.
 */
using System.Collections.Concurrent;
using System.Globalization;
using Thornwick.Scenes.Fields;

namespace Thornwick.Scenes;

/// <summary>The fifty levels, numbered from 1: their fields, and what is fought on them.</summary>
public static class Campaign
{
    const string AnyRole = "any";
    const StringSplitOptions Tidy = StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries;

    /// <summary>
    /// Threads that ask for a new level at once may each parse it, but all of them get the one
    /// field that was stored.
    /// </summary>
    static readonly ConcurrentDictionary<int, Field> LoadedFields = [];

    public static IEnumerable<int> Levels => Table.Levels.Keys.Order();

    public static int ContinuePrice => Table.ContinuePrice;

    static CampaignTable Table => Tables.Load<CampaignTable>("campaign");

    public static Field FieldOf(int level) => LoadedFields.GetOrAdd(
        level, static number => Field.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "tables", "fields", $"{number:00}.yaml"))));

    /// <param name="difficulty">One of <see cref="Difficulties"/>.</param>
    public static BattlePlan PlanOf(int level, string difficulty)
    {
        // A level, difficulty or script that the table lacks throws here, before any wave is read.
        var entry = Table.Levels[level];
        var mode = Table.Difficulties[difficulty];
        var script = Table.Scripts[entry.Script];
        // Paired by position, up to the end of the shorter list. A role left without an actor
        // fails only when a script uses it.
        var cast = Table.Roles.Zip(entry.Cast.Split(' ', Tidy)).ToDictionary();
        return new BattlePlan(
            [.. script.Waves.Concat(script.Encores.Take(mode.Encores)).Select(ReadWave)],
            [.. script.Pool.Split(' ', Tidy).Select(Actor)],
            entry.Bosses.Split(' ', Tidy),
            mode.Towers ?? entry.Towers,
            mode.BarsFamily ? entry.Barred : null,
            mode.PlotsLeftOut);

        PlannedWave ReadWave(string line)
        {
            // Empty cells are kept, because a cell's place decides its road: in "20 | 2 a | | 1 b"
            // the middle road is empty and b still takes the bottom one.
            string[] cells = line.Split('|', StringSplitOptions.TrimEntries);
            return new PlannedWave(Real(cells[0]) * mode.Pace, [.. cells.Skip(1).Select(ReadColumn)]);
        }

        Column ReadColumn(string cell)
        {
            var column = new Column(0, []);
            foreach (string group in cell.Split(',', Tidy))
            {
                // "wait" has to be tried first, since the second pattern takes any two words.
                // Groups add up in marching order, but a later wait replaces an earlier one.
                column = group.Split(' ', Tidy) switch
                {
                    ["wait", var seconds] => column with { Delay = Real(seconds) },
                    [var count, var role] => column with { Monsters = [.. column.Monsters, .. Crowd(Real(count), role)] },
                    _ => throw new FormatException($"The script '{entry.Script}' has '{group}', which is no count and role."),
                };
            }

            return column;
        }

        // Null marks a place for the pool to fill. Halves round to the even number: 5 at a crowd
        // of 0.5 gives 2.5 and so 2, and a single monster gives none.
        IEnumerable<string?> Crowd(float count, string role) =>
            Enumerable.Repeat(role == AnyRole ? null : Actor(role), (int)MathF.Round(count * mode.Crowd));

        string Actor(string role) => cast.GetValueOrDefault(role) ?? throw new FormatException($"Level {level} casts nobody as '{role}'.");
    }

    /// <summary>
    /// The invariant culture reads "0.5" alike on systems that write a decimal comma.
    /// </summary>
    static float Real(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
