namespace Thornwick.Scenes.Fields;

/// <summary>The five lands, each with its own ground, props and battle theme.</summary>
public enum Land
{
    Meadow,
    Swamp,
    Sand,
    Ice,
    Lava,
}
