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
        // A damaged record is mended as the scene loads (UpgradeManager.MendSaved), before any card is drawn from it.
        foreach (var card in upgrades)
            card.Restore(Records.FindLast(record => record.name == card.key));
    }

    static int getSaveIndex(string key) => Records.FindIndex(record => record.name == key);
}
