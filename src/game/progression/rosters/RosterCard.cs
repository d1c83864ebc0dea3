namespace Thornwick.Game;

/// <summary>One unit's card in a roster, and what the panel's buttons do with that unit. Its object is named by the unit's key.</summary>
public abstract class RosterCard : Component
{
    const int GoldPerLevel = 500;

    public int coinBuyPrice;

    /// <summary>Translation keys.</summary>
    public string localizedHeroNameTxt = "", localizedAbilityNameTxt = "", localizedAbilityDescTxt = "";

    public RosterManager heroManager = null!;
    public Image heroIconImg = null!, heroAbilityImg = null!;
    public Label heroNameTxt = null!, heroLvlTxt = null!, heroEquippedTxt = null!, coinPriceTxt = null!;

    /// <summary>The first is shown once the unit is owned, the second until then.</summary>
    public SceneObject heroEquipped = null!, coinImg = null!;

    /// <summary>Shown while the unit is on a slot, and while the panel shows it.</summary>
    public SceneObject tick = null!, highlight = null!;

    public string Key => Owner.Name;

    protected RosterPanel Panel => heroManager.panel;

    protected int Level => heroManager.Roster.Level(Key);

    static IReadOnlyDictionary<string, string> Words => TranslatorManager.Fields;

    RosterInfo? Record => heroManager.Roster.Record(Key);

    int LevelUpPrice => Level * GoldPerLevel;

    public void Draw()
    {
        heroNameTxt.Text = Words[localizedHeroNameTxt];
        coinPriceTxt.Number = coinBuyPrice;
        highlight.SetActive(heroManager.Chosen == this);
        if (Record is not { } record)
            return;

        heroLvlTxt.Number = record.level;
        heroEquipped.SetActive(record.isPurchased);
        coinImg.SetActive(!record.isPurchased);
        tick.SetActive(record.isEquipped);
        heroEquippedTxt.Text = Words[record.isEquipped ? "hero_equipped" : "hero_not_equipped"];
    }

    public void RefreshHeroInfoButtons()
    {
        bool isOwned = Record is { isPurchased: true };
        RosterPanel.ShowButton(Panel.buyBtn, !isOwned, Words["hero_buy_btn"].Fill(coinBuyPrice));
        RosterPanel.ShowButton(Panel.levelUpBtn, isOwned, Words["hero_level_up_btn"].Fill(LevelUpPrice));
        RosterPanel.ShowButton(Panel.equipUnequipBtn, isOwned, Words[Record is { isEquipped: true } ? "hero_take_off_btn" : "hero_equip_btn"]);
    }

    /// <summary>Every card hears the panel's three buttons; only the card that the panel shows acts on them.</summary>
    protected void BindPanel(Action buy)
    {
        Panel.buyBtn.AddHandler(() => WhileShown(buy));
        Panel.levelUpBtn.AddHandler(() => WhileShown(LevelUp));
        Panel.equipUnequipBtn.AddHandler(() => WhileShown(EquipUnequip));
    }

    protected void Buy()
    {
        if (Record is not { } record || !heroManager.CanPurchase(coinBuyPrice, heroManager.buyClip))
            return;

        record.isPurchased = true;
        Conclude();
    }

    public void LevelUp()
    {
        if (Record is not { } record || !heroManager.CanPurchase(LevelUpPrice, heroManager.levelUpClip))
            return;

        record.level++;
        record.physical++;
        record.magic++;
        record.speed++;
        RefreshHeroBoost(Key);
        heroManager.RefreshSlots();
        Conclude();
    }

    public void EquipUnequip()
    {
        if (Record is not { } record)
            return;

        int slot = record.isEquipped ? 0 : heroManager.LastOpened.Number;
        if (slot != 0)
            heroManager.Roster.OnSlot(slot).ForEach(displaced => Move(displaced, toSlot: 0));
        Move(record, slot);
        heroManager.RefreshSlots();
        heroManager.Play(heroManager.equipClip);
        Conclude();
    }

    /// <summary>Makes this the card that the panel shows.</summary>
    protected void ShowInPanel()
    {
        heroManager.Choose(this);
        Panel.bannerTitleTxt.Text = Words[localizedHeroNameTxt];
        Panel.abilityNameTxt.Text = Words[localizedAbilityNameTxt];
        Panel.abilityDescTxt.Text = Words[localizedAbilityDescTxt];
        Panel.heroIconInfoImg.Picture = heroIconImg.Picture;
        Panel.heroAbilityInfoImg.Picture = heroAbilityImg.Picture;
        Panel.heroLvlInfoTxt.Number = Level;
        foreach (var row in Panel.heroStats.Children)
            row.Hide();
        ShowRows();
        RefreshHeroInfoButtons();
    }

    protected abstract void ShowRows();

    /// <summary>Shows the rows of damage, for a unit that shoots.</summary>
    protected void ShowDamage()
    {
        if (heroManager.Roster.Template(Key).CastleAttack is not { } attack || Record is not { } record)
            return;

        RosterPanel.ShowRow(Panel.heroDmg, (record.physical + ((attack.damageMin + attack.damageMax) / 2)).ToText());
        RosterPanel.ShowRow(Panel.heroDmgMagic, (record.magic + ((attack.magicDmgMin + attack.magicDmgMax) / 2)).ToText());
    }

    /// <summary>Brings whatever a unit's presence or level bears on up to date.</summary>
    protected virtual void RefreshHeroBoost(string key) { }

    void WhileShown(Action act)
    {
        if (heroManager.Chosen == this)
            act();
    }

    void Move(RosterInfo record, int toSlot)
    {
        (record.isEquipped, record.equippedSlot) = (toSlot != 0, toSlot);
        RefreshHeroBoost(record.name);
    }

    void Conclude()
    {
        ShowInPanel();
        DataManager.instance.SaveGameProgress();
    }
}
