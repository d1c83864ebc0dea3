namespace Thornwick.Game;

/// <summary>Now and then greets the player on the world map with the gold shop or a gift, and grants the gift when it is taken.</summary>
public sealed class SpecialOffer : Component
{
    public const string StarterPack = "StarterPack";

    const int FrameChild = 0;

    // On any arrival, except at the stages that the rating prompt keeps for itself.
    const float GoldChance = 0.4f;

    // After a victory, one roll decides among these.
    const float StarterPackChance = 0.2f;
    const float GoldBesideStarterPackChance = 0.4f;
    const float GoldAloneChance = 0.5f;

    const int ResultsForStarterPack = 2;
    const int HeroOfferLevel = 3;
    const int QuietEvery = 5;
    const int LastTutorialStep = 3;

    public Button goldBarBtn = null!;

    /// <summary>The offers, known by their names. The first child of each of their lines has an <see cref="ItemInfo"/>.</summary>
    public List<SceneObject> specialOffers = [];

    public BuyButton buyButton = null!;
    public MapPanel heroOffer = null!;

    public string? offerType { get; private set; }

    static GameProgressData progress => DataManager.instance.progress;

    MapPanel Frame => Owner[FrameChild].Get<MapPanel>();

    public void enableOfferWithName(string name)
    {
        offerType = name;
        foreach (var offer in specialOffers)
            offer.SetActive(offer.Name == name);
        if (name == StarterPack)
        {
            PersistentManager.instance.isSpecialOfferShown = true;
            buyButton.itemType = ItemType.StarterPack;
        }

        Open(Frame);
        DataManager.instance.SaveGameProgress();
    }

    /// <summary>Grants every line of the open offer in one save. False when none is open.</summary>
    public bool BuyOffer()
    {
        if (specialOffers.Find(offer => offer.IsShown) is not { } open)
            return false;

        int gold = 0;
        foreach (var item in open.Children.Select(line => line[0].Get<ItemInfo>()))
        {
            if (item.savedItemName == ItemInfo.Coins)
                gold += item.Quantity;
            else
                progress.AddShopItem(item.savedItemName, item.Quantity, item.isTalisman);
        }

        progress.isStarterPackBought |= offerType == StarterPack;
        IAPManager.instance.CreditGold(gold);
        Frame.Close();
        return true;
    }

    /// <summary>Grants every hero, after which the offer's own condition keeps it away. False when it is not open.</summary>
    public bool BuyHeroOffer()
    {
        if (!heroOffer.Owner.IsShown)
            return false;

        progress.heroes.ForEach(hero => hero.isPurchased = true);
        DataManager.instance.SaveGameProgress();
        heroOffer.Close();
        return true;
    }

    protected override void OnStart()
    {
        int stage = progress.currentWave;
        if (Random.Value <= GoldChance && stage >= RateMe.StagesBetweenPrompts && stage % RateMe.StagesBetweenPrompts != 0)
            goldBarBtn.Press();

        // It is a level's scene name with the difficulty after it, as in "Level12_Easy".
        if (progress.lastCompletedLevel != "")
            ChooseAfterVictory(SceneNames.LevelNumberOf(progress.lastCompletedLevel.Split('_')[0]), progress.completedLevels.Count);
    }

    void ChooseAfterVictory(int level, int results)
    {
        if (results == 1 || results % QuietEvery == 0 || level % QuietEvery == 0 || progress.tutorialStep <= LastTutorialStep)
            return;

        var run = PersistentManager.instance;
        if (level == HeroOfferLevel && progress.heroes.Count(hero => hero.isPurchased) <= 1 && !progress.isHeroOfferBought && !run.isHeroOfferShown)
        {
            run.isHeroOfferShown = true;
            Open(heroOffer);
            return;
        }

        float roll = Random.Value;
        bool isPackOnOffer = !progress.isStarterPackBought && !run.isSpecialOfferShown;
        if (isPackOnOffer && (results == ResultsForStarterPack || roll <= StarterPackChance))
            enableOfferWithName(StarterPack);
        else if (roll <= (isPackOnOffer ? StarterPackChance + GoldBesideStarterPackChance : GoldAloneChance))
            goldBarBtn.Press();
    }

    void Open(MapPanel offer)
    {
        IAPManager.instance.specialOffer = this;
        offer.Open();
    }
}
