namespace Thornwick.Game;

/// <summary>The screen on which a diamond buys one percent of a skill.</summary>
public sealed class SkillsManager : Component
{
    const int LevelLabelChild = 1;

    /// <summary>The parent of the cards, each of which is named after its skill.</summary>
    public SceneObject skillsList = null!;

    public Button levelUpBtn = null!;

    /// <summary>The diamonds left: on this screen, on the badge of its button, and in the level's top bar.</summary>
    public Label pointsNumTxt = null!, levelPointsTxt = null!, diamondCounter = null!;

    /// <summary>Opens the diamond shop.</summary>
    public required Button diamondBarIAP;

    public SoundClip? upgrade, click;

    public SceneObject? selectedSkill { get; set; }

    static GameProgressData Progress => DataManager.instance.progress;

    public static int LevelOf(SceneObject card) => Progress.skills.Find(skill => skill.name == card.Name)?.currentLevel ?? 0;

    public void RefreshSkillsDesc()
    {
        pointsNumTxt.Number = Progress.levelPoints;
        foreach (var card in skillsList.Children)
            card[LevelLabelChild].Get<Label>().Number = LevelOf(card);
        selectedSkill?.Get<SkillData>().SetDesc();
    }

    public void BuySkill()
    {
        bool canPay = Progress.levelPoints > 0;
        Owner.Get<SoundSource>().PlayOnce(canPay ? upgrade : click);
        if (!canPay)
        {
            diamondBarIAP.Press();
            return;
        }

        diamondCounter.Number = --Progress.levelPoints;
        levelPointsTxt.Text = Progress.levelPoints > 0 ? diamondCounter.Text : "";
        string name = selectedSkill!.Name;
        foreach (var skill in Progress.skills.Where(skill => skill.name == name))
            skill.currentLevel++;
        RefreshSkillsDesc();
        PutToWork(name);
        DataManager.instance.SaveGameProgress();
    }

    protected override void OnEnable() => RefreshSkillsDesc();

    protected override void OnStart()
    {
        levelUpBtn.AddHandler(BuySkill);
        skillsList[0].Get<Button>().Press();
    }

    /// <summary>The other skills are read each time they are needed.</summary>
    static void PutToWork(string skill)
    {
        switch (skill)
        {
            case SkillNames.HeroDamage or SkillNames.HeroMagic: RefreshHeroDamageUpgrade(); break;
            case SkillNames.ArcherDamage or SkillNames.ArcherMagic or SkillNames.ArcherCritical: RefreshArcherDamageUpgrade(); break;
            case SkillNames.CastleHealth: RefreshHealthUpgrade(); break;
            case SkillNames.CastleMagic: RefreshMagicUpgrade(); break;
        }
    }

    static void RefreshHeroDamageUpgrade() => Scenes.FindAll<HeroOpener>().ForEach(slot => slot.InstantiateHeroOnSlot());

    static void RefreshArcherDamageUpgrade() => Scenes.Get<UpgradesManager>().RebuildArchers();

    static void RefreshHealthUpgrade() => Scenes.Get<LevelManager>().RefreshDefeatAttempts();

    static void RefreshMagicUpgrade() => Scenes.Get<LevelManager>().RefreshMagicAttempts();
}
