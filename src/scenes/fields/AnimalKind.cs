/*
 * Field tables name animals by these exact, case-sensitive spellings, which `Enum.TryParse`
 * matches.
 */
namespace Thornwick.Scenes.Fields;

public enum AnimalKind
{
    Mole,
    Chicken,
    Sheep,
    Duck,
    Frog,
    Crab,
    Lizard,
    Rabbit,
    Salamander,
    Bird,
    Crow,
    Vulture,
    Penguin,
    Butterfly,
}
