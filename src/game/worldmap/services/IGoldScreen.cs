namespace Thornwick.Game;

/// <summary>A screen, above a gold label that is registered with <see cref="IAPManager"/>, whose buttons depend on the gold.</summary>
public interface IGoldScreen
{
    /// <summary>Its label shows the new gold by now.</summary>
    void OnGoldChanged();
}
