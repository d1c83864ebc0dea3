/*
 * Runs the training screen from two pieces of state, the hero on view and the chosen stat. A press
 * that changes what is shown redraws at once; a press that spends goes through Pay, and the redraw
 * comes back through OnGoldChanged. refreshUpgradeButton draws everything from that state, the
 * hero records and the gold, so it can be called at any time and repeated. The hero on view need
 * not be the one who goes to battle: that one is progress.selectedHero, written in
 * selectOrBuyHero.
 */
namespace Thornwick.Game;

/// <summary>The training screen: buys the three field heroes, picks the one who goes to battle, and trains them pip by pip.</summary>
public sealed class HeroUpgrade : Component, IGoldScreen
{
    public required List<Trainee> heroes;
    public required List<StatRow> stats;
    public required Showcase heroSelectedImg;
    public required Label heroNameTxt;
    public required Label heroStoryTxt;
    public required SceneObject buyHeroGO;
    public required Label heroPriceTxt;
    public required Button heroSelectBuyBtn;
    public required Label heroSelectBuyTxt;
    public required Label upgradeTitleTxt;
    public required Label upgradeDescTxt;
    public required Label upgradePriceTxt;
    public required Button trainBtn;

    /// <summary>The screen's own gold label.</summary>
    public required Label currentStars;
    public required SoundSource audioSource;
    public required SoundClip? trainClip;
    public required SceneObject trainEffect;

    /// <summary>
    /// Position in heroes of the one on view. It starts at 0, so the list must hold at least one
    /// hero when the screen is drawn.
    /// </summary>
    int currentHeroIndex;
    HeroStat selectedAbility = HeroStat.All[0];

    Trainee Hero => heroes[currentHeroIndex];

    static IAPManager Purchases => IAPManager.instance;
    static IReadOnlyDictionary<string, string> Texts => TranslatorManager.Fields;

    public void refreshUpgradeButton()
    {
        adjustHeroDesc();
        adjustHeroUpgrades(currentHeroIndex);
        adjustUpgradePrice();
        manageSelectOrBuyHero();
        setSelectedSubstrate();
    }

    void IGoldScreen.OnGoldChanged() => refreshUpgradeButton();

    protected override void OnCreate()
    {
        trainBtn.AddHandler(doUpgrade);
        heroSelectBuyBtn.AddHandler(selectOrBuyHero);
        foreach (var (index, hero) in heroes.Index())
            hero.button.AddHandler(() => changeCenterHeroSprite(index));
        foreach (var row in stats)
            row.button.AddHandler(() => ChooseStat(row.stat));
    }

    protected override void OnEnable()
    {
        Purchases.starHeroCounter = currentStars;
        refreshUpgradeButton();
    }

    void changeCenterHeroSprite(int heroIndex)
    {
        currentHeroIndex = heroIndex;
        refreshUpgradeButton();
    }

    void ChooseStat(HeroStat stat)
    {
        selectedAbility = stat;
        refreshUpgradeButton();
    }

    void adjustHeroUpgrades(int heroIndex)
    {
        // HeroStat is a record, so the match is by value, its two delegates included: a row is
        // marked when it holds the same entry of HeroStat.All as the choice.
        foreach (var row in stats)
            row.Show(heroes[heroIndex], isChosen: row.stat == selectedAbility);
    }

    bool isHeroPurchased(int heroIndex) => heroes[heroIndex].Record.isPurchased;

    /// <summary>
    /// Ownership and price are worked out again at the press. For a hero who is not owned, or a
    /// stat with all its pips, the press does nothing. With 3 pips the price is 1200 + 200 * 3 =
    /// 1800; with 7 PriceFor gives null.
    /// </summary>
    void doUpgrade()
    {
        var record = Hero.Record;
        if (isHeroPurchased(currentHeroIndex) && selectedAbility.PriceFor(record) is { } price)
            Pay(price, () => selectedAbility.Train(record));
    }

    void selectOrBuyHero()
    {
        var record = Hero.Record;
        if (!isHeroPurchased(currentHeroIndex))
        {
            // Buying leaves selectedHero alone, so it takes a second press to send the new hero to
            // battle.
            Pay(Hero.price, () => record.isPurchased = true);
            return;
        }

        DataManager.instance.progress.selectedHero = Hero.name;
        DataManager.instance.SaveGameProgress();
        // Picking a hero moves no gold, so the redraw has to be asked for here.
        refreshUpgradeButton();
    }

    /// <summary>The change of gold redraws the screen.</summary>
    void Pay(int price, Action handOver)
    {
        if (!Purchases.TrySpendGold(price, handOver))
            return;

        audioSource.PlayOnce(trainClip);
        trainEffect.Instantiate(heroSelectedImg.Owner);
    }

    void adjustHeroDesc()
    {
        heroSelectedImg.Show(Hero.exhibit);
        heroNameTxt.Text = Texts[$"training_{Hero.name}"];
        heroStoryTxt.Text = Texts[$"training_{Hero.name}_story"];
    }

    void adjustUpgradePrice()
    {
        int? price = selectedAbility.PriceFor(Hero.Record);
        upgradeTitleTxt.Text = Texts[$"hero_{selectedAbility.Name}_title"];
        upgradeDescTxt.Text = Texts[$"hero_{selectedAbility.Name}_desc"];
        upgradePriceTxt.Text = price?.ToText() ?? Texts["hero_completed"];
        // A completed stat has a null price, and a comparison with null is false, so the button
        // goes dead without a case of its own.
        trainBtn.Interactable = isHeroPurchased(currentHeroIndex) && Purchases.Gold >= price;
    }

    void manageSelectOrBuyHero()
    {
        bool isOwned = isHeroPurchased(currentHeroIndex);
        buyHeroGO.SetActive(!isOwned);
        heroPriceTxt.Number = Hero.price;
        heroSelectBuyTxt.Text = Texts[!isOwned ? "hero_buy" : Hero.Record == TrainingHeroes.Selected ? "hero_selected" : "hero_select"];
        heroSelectBuyBtn.Interactable = isOwned || Purchases.Gold >= Hero.price;
    }

    void setSelectedSubstrate()
    {
        foreach (var (index, hero) in heroes.Index())
        {
            hero.shownMark.SetActive(index == currentHeroIndex);
            hero.selectedMark.SetActive(hero.Record == TrainingHeroes.Selected);
            hero.lockMark.SetActive(!isHeroPurchased(index));
        }
    }
}
