namespace Thornwick.Game;

// How gold changes hands outside the fighting, but for the castle and the rosters, which pay from the label they show
// through Treasury. Each change saves once, so alter the rest of the record first.
public sealed partial class IAPManager
{
    /// <summary>The world map's gold counter, while the map is there.</summary>
    public Label? starCounter { get => field.OrNone(); private set; }

    // A screen registers its gold label as it opens. The label shows the gold from then on.
    public Label? starShopItemCounter { get => field.OrNone(); set => field = ShowGold(value); }
    public Label? starSpinnerCounter { get => field.OrNone(); set => field = ShowGold(value); }
    public Label? starUpgradeCounter { get => field.OrNone(); set => field = ShowGold(value); }
    public Label? starHeroCounter { get => field.OrNone(); set => field = ShowGold(value); }

    /// <summary>The gold that can be spent. In a level the purse and the saved gold differ, because building spends the purse alone.</summary>
    public int Gold => Math.Min(Progress.currentStars, Scenes.Find<UiManager>()?.GetGold() ?? int.MaxValue);

    /// <summary>Adds to the saved gold and to every label that shows it, the level's purse included, and saves.</summary>
    public void CreditGold(int amount)
    {
        Progress.currentStars = Progress.currentStars.PlusCapped(amount);
        Scenes.Find<UiManager>()?.AddGold(amount);
        DataManager.instance.SaveGameProgress();

        starCounter?.Number = Progress.currentStars;
        foreach (var label in (Label?[])[starShopItemCounter, starSpinnerCounter, starUpgradeCounter, starHeroCounter])
            ShowGold(label)?.Owner.FindInParents<IGoldScreen>()?.OnGoldChanged();
    }

    /// <summary>Pays a price, unless the gold is not there.</summary>
    /// <param name="handOver">Puts what is bought into the record, so that one save carries both the price and the goods.</param>
    public bool TrySpendGold(int price, Action? handOver = null)
    {
        if (Gold < price)
            return false;

        handOver?.Invoke();
        CreditGold(-price);
        return true;
    }

    Label? ShowGold(Label? label)
    {
        label?.Number = Gold;
        return label;
    }

    void OnActiveSceneChanged(Scene? previous, Scene next)
    {
        if (next.Name == SceneNames.WorldMap)
            starCounter = Scenes.FindTagged(Tags.StarCounter)?.Get<Label>();
    }
}
