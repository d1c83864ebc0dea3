namespace Thornwick.Scenes;

/// <summary>Each is named after the component that does the work.</summary>
public enum MonsterAbility
{
    None,
    AloneSpeedUp,
    AoeDefense,
    AoeHealer,
    Healer,
    SelfHealer,
    CloudOnDamage,
}
