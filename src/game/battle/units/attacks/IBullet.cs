/*
 * AttackRanged sets the damage before Fire; AOE reads it on removal.
 */
namespace Thornwick.Game;

public interface IBullet
{
    void SetDamage(int damage, int magicDmg);

    int GetDamage();

    int GetMagicDmg();

    void Fire(SceneObject? target);
}
