namespace Thornwick.Workbench;

/// <summary>
/// Plays as a sensible person would: builds on the spots that see most road and improves them, casts its spells at
/// crowds, and between battles spends what it won on the castle, the archers, the upgrade cards and the heroes. It
/// never buys from the store and never takes an advertisement's reward.
/// </summary>
sealed class PlainBot(Playtest game) : Bot(game)
{
    /// <summary>Gold kept back from the map's shops for the next battle's towers, which grow dearer with the stage.</summary>
    int Reserve => 300 + (40 * Progress.currentWave);

    const float SpellRadius = 1.3f;
    const int CrowdWorthASpell = 4;

    static readonly string[] Families = ["Archer", "Cannon", "Purple", "Blue", "Archer", "Purple", "Cannon", "Archer"];
    static readonly string[] Spells = ["MeteorStorm", "StrikeStorm"];
    static readonly string[] CardFamilies = ["arrow", "bomb", "magic", "meteor", "slow", "strike"];

    /// <summary>The heroes who shoot from the castle, cheapest first; the rest only lend a passive power.</summary>
    static readonly string[] Fighters =
    [
        "DarkArcher", "OrcMage", "SwordMaster", "BlueMage", "Shepherd", "PurpleArcher", "CarrotTiger", "AirDefender",
        "MeApe", "CatNinja", "WhiteArcher", "VenomBreath", "Firecracker", "GiantDwarf", "BigMouth",
    ];

    const int HeroSlots = 6;

    /// <summary>Seconds without a wound after which, with every wave out, the walls count as holding.</summary>
    const double Calm = 5;

    /// <summary>What the map keeps back for the next hero, while a balcony of the castle stands empty.</summary>
    int heroSavings;

    Lookout? field;
    double nextTending;
    int livesSeen;
    double lastWound;

    /// <summary>Set when the last battles were lost, so that the next one farms gold and experience.</summary>
    public bool IsStuck { get; set; }

    protected override string Start => IsStuck ? "ReplayBtn" : "BattleBtn";

    protected override void OnMap()
    {
        while (Spare - heroSavings > 0 && (BuyKeep("CastleUpgradeBtn") || BuyKeep("ArchersUpgradeBtn") || BuyCard()))
            ClearTheWay();
    }

    protected override void Prepare()
    {
        field = new Lookout(Game);
        nextTending = 0;
        livesSeen = Game.Lives;
        lastWound = double.MinValue;
        Recruit();
        Spend();
    }

    protected override void Tend()
    {
        if (Game.Run.Time.Now < nextTending)
            return;
        nextTending = Game.Run.Time.Now + 1;
        if (Game.Lives < livesSeen)
            lastWound = Game.Run.Time.Now;
        livesSeen = Game.Lives;
        foreach (var spell in Spells)
            Cast(spell);
        CallOnHeroes();
        if (!Holds)
            Spend();
    }

    /// <summary>
    /// Every wave is out and nothing has reached the castle for a while. What the purse holds when the battle is won
    /// is what the next one starts with, so a tower bought now would only be thrown away.
    /// </summary>
    bool Holds => Game.Waves.currentWave >= Game.Waves.wavesTimeouts.Count && Game.Run.Time.Now - lastWound > Calm;

    int Spare => Progress.currentStars - Reserve;

    /// <summary>
    /// Puts a hero on every empty balcony of the castle: one who is already ours and stands nowhere, or else the
    /// dearest that the spare gold buys. Without one, the map saves for the cheapest.
    /// </summary>
    void Recruit()
    {
        heroSavings = 0;
        for (int number = 1; number <= HeroSlots; number++)
        {
            if (Game.Find($"HeroSlot_{number}") is not { ChildCount: 0 } slot || Playtest.PointOf(slot) == null)
                continue;
            Game.Press(slot);
            Glimpse();
            try
            {
                var cards = Fighters.Select(name => Game.Find($"HeroRoster/Cards/{name}")?.Find<HeroSelector>()).OfType<HeroSelector>().ToList();
                var owned = cards.Where(card => card.heroEquipped.IsActive).ToList();
                var choice = owned.LastOrDefault(card => !card.tick.IsActive) ?? cards.Except(owned).LastOrDefault(card => card.coinBuyPrice <= Spare);
                if (choice == null)
                {
                    heroSavings = cards.Except(owned).Select(card => card.coinBuyPrice).DefaultIfEmpty(0).Min();
                    return;
                }

                Game.Press(choice.Owner);
                Glimpse();
                TryPress("HeroRoster/BuyBtn");
                TryPress("HeroRoster/EquipBtn");
            }
            finally
            {
                TryPress("HeroRoster/CloseBtn");
            }
        }
    }

    bool BuyKeep(string button)
    {
        if (Game.Find($"Keep/{button[..^3]}/{button}") is not { } found || !Game.CanPress(found) || PriceNear(found) is not { } price || price > Spare - heroSavings)
            return false;
        Game.Press(found);
        Glimpse();
        return true;
    }

    /// <summary>The cheapest card that can be bought now, in the upgrade panel.</summary>
    bool BuyCard()
    {
        if (!TryPress("UpgradesBtn"))
            return false;
        try
        {
            foreach (var card in CardFamilies.SelectMany(family => Enumerable.Range(1, 5).Select(level => $"{family}_{level}")))
            {
                if (!TryPress($"Upgrades/Tree/{card}") && !TryPressCard(card))
                    continue;
                if (Game.Find("Upgrades/Details/BuyCardBtn") is { } buy && Game.CanPress(buy) && PriceNear(buy) is { } price && price <= Spare - heroSavings)
                {
                    Game.Press(buy);
                    Glimpse();
                    return true;
                }
            }

            return false;
        }
        finally
        {
            TryPress("Upgrades/CloseBtn");
        }
    }

    bool TryPressCard(string card) => Game.FindAll($"Cards/{card}").FirstOrDefault() is { } found && Game.CanPress(found) && TryPress(Playtest.PathOf(found));

    static int? PriceNear(SceneObject button) =>
        button.GetAllInChildren<Label>().Select(label => int.TryParse(label.Text, out int price) ? price : (int?)null).FirstOrDefault(price => price != null);

    void Cast(string spell)
    {
        if (Game.Find(spell) is not { } icon || icon.Find<UserActionIcon>() is not { myState: UserActionIcon.MyState.Active } action || Game.Mana < action.spellCost)
            return;
        var (middle, count) = field!.Crowd(SpellRadius);
        if (count < CrowdWorthASpell)
            return;
        Game.Cast(spell, middle);
        Glimpse();
    }

    /// <summary>
    /// Presses each hero whose ability is charged and paid for: one who strikes, at a crowd, which it is then aimed at;
    /// one who summons, when a crowd is on the field.
    /// </summary>
    void CallOnHeroes()
    {
        for (int number = 1; number <= HeroSlots && !IsOver; number++)
        {
            if (Game.Find($"HeroSlot_{number}") is not { ChildCount: > 0 } slot || Playtest.PointOf(slot) == null
                || slot[0].Find<HeroAbilityManager>() is not { IsCharged: true, IsAffordable: true } ability)
                continue;
            var (middle, count) = field!.Crowd(SpellRadius);
            if (count < CrowdWorthASpell)
                return;
            Game.Press(slot);
            if (ability.summonStrike != null)
                Game.PointInWorld(middle);
            Glimpse();
        }
    }

    /// <summary>Builds on the best empty spot while the family mix wants it, else improves the best tower it can afford.</summary>
    void Spend()
    {
        for (int tries = 0; tries < 6 && !IsOver; tries++)
        {
            var spots = field!.Spots;
            int built = spots.Count(spot => !Game.TowerOn(spot).IsEmpty);
            var empty = spots.FirstOrDefault(spot => Game.TowerOn(spot).IsEmpty);
            bool wantsMore = empty != null && (built < 3 || built * 2 <= spots.Count || Game.Purse > 600);
            if (wantsMore && BuildOn(empty!, built))
                continue;
            if (!spots.Where(spot => !Game.TowerOn(spot).IsEmpty).Any(spot => !IsOver && Improve(spot)) && !(empty != null && BuildOn(empty, built)))
                return;
        }
    }

    bool BuildOn(string spot, int built)
    {
        var offers = Offers(spot);
        var choice = Families.Skip(built % Families.Length).Concat(Families)
            .Select(family => offers.Find(offer => offer.towerTemplate.Name == $"L1{family}"))
            .FirstOrDefault(offer => offer is { IsAllowed: true } && offer.Cost <= Game.Purse);
        return Take(spot, choice);
    }

    bool Improve(string spot)
    {
        var offer = Offers(spot).Find(offer => offer.IsAllowed && offer.Cost <= Game.Purse);
        return Take(spot, offer);
    }

    /// <summary>Opens the spot's ring and reads what it offers.</summary>
    List<TowerActionBuild> Offers(string spot)
    {
        Game.Press(spot);
        Game.Wait(0.15);
        return [.. Game.TowerOn(spot).getGetCurrentActions().OfType<TowerActionBuild>()];
    }

    /// <summary>Two presses on the offer build it; without one, a press on the spot shuts its ring.</summary>
    bool Take(string spot, TowerActionBuild? offer)
    {
        // A ring by the edge of the view can reach past it, where no finger can press.
        if (offer == null || Playtest.PointOf(offer.Owner) == null)
        {
            if (Game.TowerOn(spot).IsRingShown)
                Game.Press(spot);
            return false;
        }

        int purse = Game.Purse;
        Game.Press(offer.Owner);
        if (Playtest.PointOf(offer.Owner) == null)
            return false;
        Game.Press(offer.Owner);
        Glimpse();
        return Game.Purse < purse;
    }
}
