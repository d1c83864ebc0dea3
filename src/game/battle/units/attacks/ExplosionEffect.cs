namespace Thornwick.Game;

/// <summary>Leaves a visual where its projectile ends, whether that hit or ran out of time.</summary>
public class ExplosionEffect : Component
{
    public SceneObject? explosion;
    public float explosionDuration = 1;

    bool isQuitting;

    /// <summary>What the projectile does to the units there.</summary>
    protected virtual void Burst() { }

    protected override void OnEnable() => EventManager.StartListening(GameEvents.SceneQuit, SceneQuit);

    protected override void OnDisable() => EventManager.StopListening(GameEvents.SceneQuit, SceneQuit);

    protected override void OnRemove()
    {
        if (isQuitting || Run.Current.HasQuit)
            return;

        Burst();
        explosion?.Instantiate(Owner.Position, Owner.Rotation).Remove(explosionDuration);
    }

    void SceneQuit(SceneObject? sender, string? text) => isQuitting = true;
}
