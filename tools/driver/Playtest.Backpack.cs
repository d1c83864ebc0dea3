/*
 * Plays backpack moves as pointer presses: the backpack is opened before its item is pressed, and
 * UseItem then presses the target.
 */
namespace Thornwick.Driver;

public sealed partial class Playtest
{
    public void PickItem(string item)
    {
        Press("BackpackBtn");
        Press($"Backpack/Items/{item}");
    }

    public void UseItem(string item, Vector2 world)
    {
        PickItem(item);
        PointInWorld(world);
    }

    public void PressAnimal(SceneObject animal) => PointInWorld(animal.Get<Collider>().Bounds.Centre);
}
