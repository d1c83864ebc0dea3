namespace Thornwick.Game;

/// <summary>Keeps the upgrade cards and their saved records in step. It must start before any card is drawn, so it stays outside the panel.</summary>
public sealed class LoadUpgrades : Component
{
    public required List<Ability> upgrades;

    static List<UpgradeInfo> Records => DataManager.instance.progress.completedUpgrades;

    public Ability getElementByName(string key) => upgrades.Find(card => card.key == key) ?? upgrades[0];

    public bool isAbilitySaved(string key) => getSaveIndex(key) >= 0;

    public void savePurchasedUpgrade(string key)
    {
        WriteRecord(key);
        DataManager.instance.SaveGameProgress();
    }

    /// <summary>Records a card that has just been opened. One that has a record keeps it.</summary>
    public void nextUpgrade(string key)
    {
        if (!isAbilitySaved(key))
            WriteRecord(key);
        DataManager.instance.SaveGameProgress();
    }

    /// <summary>The caller saves.</summary>
    public void WriteRecord(string key)
    {
        var record = getElementByName(key).ToRecord();
        if (getSaveIndex(key) is >= 0 and var index)
            Records[index] = record;
        else
            Records.Add(record);
    }

    protected override void OnStart()
    {
        foreach (var card in upgrades)
        {
            var record = Records.FindLast(record => record.name == card.key);
            if (record != null)
                MendLevel(record, card.prices.Count - 1);
            card.Restore(record);
        }
    }

    /// <summary>
    /// A damaged save's card level that the card does not have counts as the nearest that it has, so that its price can
    /// be shown. The record is mended and saved, so a run names it once.
    /// </summary>
    static void MendLevel(UpgradeInfo record, int last)
    {
        if (record.currentLevel >= 0 && record.currentLevel <= last)
            return;

        int nearest = Math.Clamp(record.currentLevel, 0, last);
        Log.Info($"The saved level {record.currentLevel.ToText()} of the card {record.name} is none that the card has, so it counts as {nearest.ToText()}");
        record.currentLevel = nearest;
        DataManager.instance.SaveGameProgress();
    }

    static int getSaveIndex(string key) => Records.FindIndex(record => record.name == key);
}
