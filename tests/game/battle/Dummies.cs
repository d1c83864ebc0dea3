using Thornwick.Scenes;

namespace Thornwick.Tests.Battle;

static class Dummies
{
    /// <summary>A goblin, or another monster, that stands still and is too hardy to die.</summary>
    public static DamageTaker Place(Vector2 position, string monster = "GreenGoblin")
    {
        var goblin = Monsters.Template(monster).Instantiate(position);
        goblin.Get<NavAgent>().Halt();
        var health = goblin.Get<DamageTaker>();
        health.currentHitpoints = health.hitpoints = 10_000;
        return health;
    }
}
