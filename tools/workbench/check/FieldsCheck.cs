/*
 * Parses each field table beside the program, checks it alone, then compares it with those before
 * it in file name order. The parsed fields are gathered in one list, which the second pass needs
 * complete.
 */
using Thornwick.Scenes.Fields;

namespace Thornwick.Workbench;

/// <summary>Holds every battlefield's table to the rules of its geometry, and no two to one layout.</summary>
sealed class FieldsCheck : ICheck
{
    public void Run(Findings findings)
    {
        var fields = new List<(string Name, Field Field)>();
        foreach (string file in Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "tables", "fields"), "*.yaml").Order())
        {
            string name = $"fields/{Path.GetFileName(file)}";
            if (name != "fields/moods.yaml")
            {
                // A table that fails to parse becomes a finding and stays out of the comparison,
                // while one that only breaks rules is still compared.
                findings.Guard(name, () =>
                {
                    var field = Field.Parse(File.ReadAllText(file));
                    findings.Add(name, FieldRules.Broken(field));
                    fields.Add((name, field));
                });
            }
        }

        foreach (var (index, (name, field)) in fields.Index())
        {
            // Each pair meets once: the third field is held against the first and second.
            foreach (var (earlier, other) in fields.Take(index))
            {
                if ((FieldRules.Repeats(field, other) ?? FieldRules.Repeats(other, field)) is { } likeness)
                    findings.Add(name, [$"repeats {earlier}: {likeness}"]);
            }
        }
    }
}
