namespace Thornwick.Game;

// Skills and the passive powers of equipped heroes. Bonuses apply one after the other, and each is truncated.
public sealed partial class BalanceTable
{
    const string RegularHero = "regular";
    const float StrengthPerMana = 20;

    public int GetSkillGold(int baseGold) => WithHero(WithSkill(baseGold, SkillNames.BonusCoins), "PotOfGreed");

    public int GetSkillHeroDmg(int baseDmg) => WithSkill(baseDmg, SkillNames.HeroDamage);

    public int GetSkillHeroMagicDmg(int baseDmg) => WithSkill(baseDmg, SkillNames.HeroMagic);

    public int GetSkillArcherDmg(int baseDmg) => WithHero(WithSkill(baseDmg, SkillNames.ArcherDamage), "WhiteArcher");

    public int GetSkillArcherMagic(int baseDmg) => WithHero(WithSkill(baseDmg, SkillNames.ArcherMagic), "WhiteArcher");

    public int GetSkillCastleHP(int baseHP) => WithHero(WithSkill(baseHP, SkillNames.CastleHealth), "TowerDefense");

    public int GetSkillCastleMP(int baseMP) => WithSkill(baseMP, SkillNames.CastleMagic);

    public int GetSkillSummonStamina(int baseStamina) => WithSkill(baseStamina, SkillNames.SummonStamina);

    public int GetSkillSummonDmg(int baseDmg) => WithSkill(baseDmg, SkillNames.SummonDamage);

    public int GetSkillSummonMagicDmg(int baseDmg) => WithSkill(baseDmg, SkillNames.SummonMagic);

    public int GetSkillSpellDmg(int baseDmg) => WithSkill(baseDmg, SkillNames.SpellDamage);

    public float GetSkillCritical(float baseCritical) => (GetSkillLevel(SkillNames.ArcherCritical) / 100f * baseCritical) + baseCritical;

    public int GetBarracksHpDmgModifier(int modifier) => Raised(modifier, GetTowerLevel("Barracks") + Numbers.BarracksHeadStart);

    public int GetHeroXpModifier(int baseExp) => WithHero(baseExp, "PlantOfLife");

    /// <summary>A share of the base, not the base and a bonus.</summary>
    public int GetHeroRepairHP(int baseHP) => HeroStrength("DrStrangelove") is not 0 and var percent ? (int)(baseHP * percent / 100f) : baseHP;

    /// <summary>The mana that each shot brings.</summary>
    public float GetHeroMPRecover() => HeroStrength("PurpleArcher") / StrengthPerMana;

    /// <summary>What is added to the time scale.</summary>
    public float GetHeroSpeedModifier() => HeroStrength("TimeMaster") / 100f;

    public string HeroEquippedType(string heroName) => Numbers.HeroTypes.GetValueOrDefault(heroName)?.Type ?? RegularHero;

    /// <summary>What a hero's passive power comes to at a level, whether or not the hero is equipped.</summary>
    public float GetHeroBonusPercent(string heroName, int level) =>
        (level + Numbers.HeroTypes[heroName].HeadStart) * (HeroEquippedType(heroName) == PassiveTypes.StealMP ? 100 / StrengthPerMana : 1);

    static int Raised(int value, int percent) => percent == 0 ? value : (int)((percent / 100f * value) + value);

    static int WithSkill(int value, string skillName) => Raised(value, GetSkillLevel(skillName));

    static int WithHero(int value, string heroName) => Raised(value, HeroStrength(heroName));

    /// <summary>The strength of a hero's passive power; 0 unless the hero stands on the castle.</summary>
    static int HeroStrength(string heroName) => HeroEquippedLevel(heroName) is not 0 and var level ? level + Numbers.HeroTypes[heroName].HeadStart : 0;

    // These are asked at every shot, hence loops and no closures.
    static int GetSkillLevel(string skillName)
    {
        foreach (var skill in Progress.skills)
        {
            if (skill.name == skillName)
                return skill.currentLevel;
        }

        return 0;
    }

    static int HeroEquippedLevel(string heroName)
    {
        foreach (var hero in Progress.heroes)
        {
            if (hero.isPurchased && hero.isEquipped && hero.name == heroName)
                return hero.level;
        }

        return 0;
    }

    static int GetTowerLevel(string towerName) => Progress.towers.Find(tower => tower.name == towerName)?.level ?? 1;
}
