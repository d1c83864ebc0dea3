namespace Thornwick.Game;

/// <summary>The ranged attack of whoever stands on the castle: an archer, a hero or a tower.</summary>
public static class CastleAttacks
{
    const int AttackChild = 1;

    extension(SceneObject unit)
    {
        /// <summary>None for a placeholder, a barracks or a hero who does not shoot.</summary>
        public AttackRanged? CastleAttack => unit.ChildCount > AttackChild ? unit[AttackChild].Find<AttackRanged>() : null;
    }

    /// <summary>Passes both ends of each kind of damage through its bonus.</summary>
    public static void Raise(this AttackRanged attack, Func<int, int> physical, Func<int, int> magic)
    {
        (attack.damageMin, attack.damageMax) = (physical(attack.damageMin), physical(attack.damageMax));
        (attack.magicDmgMin, attack.magicDmgMax) = (magic(attack.magicDmgMin), magic(attack.magicDmgMax));
    }
}
