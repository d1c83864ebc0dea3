/*
 * Names the skills as text constants and gathers them in All, from which FirstStart makes a new
 * player's skill entries.
 */
namespace Thornwick.Game;

public static class SkillNames
{
    public const string BonusCoins = "BonusCoins";
    public const string HeroDamage = "HeroDamage";
    public const string ArcherDamage = "ArcherDamage";
    public const string CastleMagic = "CastleMagic";
    public const string SummonStamina = "SummonStamina";
    public const string HeroMagic = "HeroMagic";
    public const string SummonDamage = "SummonDamage";
    public const string SummonMagic = "SummonMagic";
    public const string CastleHealth = "CastleHealth";
    public const string ArcherMagic = "ArcherMagic";
    public const string SpellDamage = "SpellDamage";
    public const string ArcherCritical = "ArcherCritical";

    /// <summary>
    /// A new skill needs its constant and a place here, since FirstStart makes one SkillInfo per
    /// listed name, in this order, and looks at nothing else.
    /// </summary>
    public static readonly IReadOnlyList<string> All =
    [
        BonusCoins, HeroDamage, ArcherDamage, CastleMagic, SummonStamina, HeroMagic,
        SummonDamage, SummonMagic, CastleHealth, ArcherMagic, SpellDamage, ArcherCritical,
    ];
}
