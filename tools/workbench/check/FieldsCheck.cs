using Thornwick.Scenes.Fields;

namespace Thornwick.Workbench;

/// <summary>Holds every battlefield's table to the rules of its geometry.</summary>
sealed class FieldsCheck : ICheck
{
    public void Run(Findings findings)
    {
        foreach (string file in Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "tables", "fields"), "*.yaml"))
        {
            string name = $"fields/{Path.GetFileName(file)}";
            if (name != "fields/moods.yaml")
                findings.Guard(name, () => findings.Add(name, FieldRules.Broken(Field.Parse(File.ReadAllText(file)))));
        }
    }
}
