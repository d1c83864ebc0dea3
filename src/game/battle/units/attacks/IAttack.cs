namespace Thornwick.Game;

/// <summary>Is offered its target in every physics step, and keeps its own cooldown.</summary>
public interface IAttack
{
    void Attack(SceneObject? target);
}
