namespace Thornwick.Game;

/// <summary>The saved records and the templates of one kind of unit that stands on the castle's slots. Both go by the unit's key.</summary>
public sealed class Roster(Func<IEnumerable<RosterInfo>> records, Func<List<SceneObject>> templates)
{
    public const string Barracks = "Barracks";

    public static readonly Roster Heroes = new(() => Progress.heroes, () => PersistentManager.instance.heroTemplates);

    public static readonly Roster Towers = new(SavedTowers, () => PersistentManager.instance.towerTemplates);

    static GameProgressData Progress => DataManager.instance.progress;

    public RosterInfo? Record(string key) => records().FirstOrDefault(record => record.name == key);

    public List<RosterInfo> OnSlot(int number) => [.. records().Where(record => record.equippedSlot == number)];

    public int Level(string key) => Record(key)?.level ?? 1;

    /// <summary>The first template stands in for one that is missing.</summary>
    public SceneObject Template(string key) => templates().Find(template => template.Name == key) ?? templates()[0];

    /// <summary>A save from before there were castle towers has none.</summary>
    static List<TowerInfo> SavedTowers()
    {
        if (Progress.towers.Count == 0)
        {
            Progress.towers = FirstStart.Progress().towers;
            DataManager.instance.SaveGameProgress();
        }

        return Progress.towers;
    }
}
