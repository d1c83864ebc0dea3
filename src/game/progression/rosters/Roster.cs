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

    /// <summary>
    /// A damaged save's hero or castle tower below the first level, or trained below none, counts as at the first level and
    /// untrained there: its price to rise would pay the player, and its bonuses would take away. The record is mended and
    /// saved, so a run names it once.
    /// </summary>
    public static void MendSaved()
    {
        foreach (var record in Progress.heroes.Concat<RosterInfo>(Progress.towers))
        {
            MendPlace(record);
            int[] pips = [record.speed, record.magic, record.physical, record.range, record.critical];
            if (record.level >= 1 && Array.TrueForAll(pips, pip => pip >= 0))
                continue;

            Run.Current.Log.Info($"The saved level {record.level.ToText()} and training {string.Join(' ', pips)} of {record.name} are below what can be bought, so each counts as the least it can be");
            record.level = Math.Max(record.level, 1);
            (record.speed, record.magic, record.physical, record.range, record.critical) =
                (Math.Max(record.speed, 0), Math.Max(record.magic, 0), Math.Max(record.physical, 0), Math.Max(record.range, 0), Math.Max(record.critical, 0));
            DataManager.instance.SaveGameProgress();
        }
    }

    /// <summary>
    /// A damaged save's unit that is equipped on no slot, stands on a slot unequipped, or is equipped unbought, counts as
    /// on no slot: the first gave its passive power from nowhere, the second stood beside the slot's own unit without its
    /// power, and the third was a unit for nothing. The record is mended and saved, so a run names it once.
    /// </summary>
    static void MendPlace(RosterInfo record)
    {
        bool isOnCastle = record.isPurchased && record.isEquipped && record.equippedSlot > 0;
        if (isOnCastle || record is { isEquipped: false, equippedSlot: 0 })
            return;

        Run.Current.Log.Info($"{record.name} is saved as {(record.isPurchased ? "bought" : "not bought")} and {(record.isEquipped ? "equipped" : "not equipped")} on slot {record.equippedSlot.ToText()}, which cannot be, so it counts as on no slot");
        (record.isEquipped, record.equippedSlot) = (false, 0);
        DataManager.instance.SaveGameProgress();
    }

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
