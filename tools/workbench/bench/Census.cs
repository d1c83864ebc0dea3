using Thornwick.Desktop;
using System.Runtime.CompilerServices;

namespace Thornwick.Workbench;

/// <summary>
/// Which objects there are, how much health they and the castle have, how many monsters were killed and how many
/// textures the renderer has made: if none of these changed, nothing was made, hit or removed. The objects are told
/// apart by who they are, not only counted, so that a frame which makes one and removes another does not pass for a
/// quiet one. A kill is counted on its own because its bounty is paid a few frames after the blow, while the monster
/// plays its fall and before it goes. A texture is made the first time that a page is drawn at a size.
/// </summary>
readonly record struct Census(int Objects, long Identities, long Hitpoints, int Lives, int Kills, int Textures)
{
    public static Census Take(Playtest game, Offscreen screen)
    {
        var (objects, identities, hitpoints) = (0, 0L, 0L);
        foreach (var root in game.Run.Scenes.Roots)
        {
            foreach (var found in root.Tree(includeHidden: true))
            {
                objects++;
                identities += RuntimeHelpers.GetHashCode(found);
                hitpoints += found.Find<DamageTaker>()?.currentHitpoints ?? 0;
            }
        }

        var deeds = game.Get<PersistentManager>();
        return new Census(objects, identities, hitpoints, game.Lives, deeds.destroyEnemies + deeds.destroyBosses, screen.TexturesLoaded);
    }
}
