namespace Thornwick.Game;

/// <summary>Holds the store's way back to what was bought before, its first child, and shows it only where the platform's store can do that.</summary>
public sealed class RestoreButton : Component
{
    protected override void OnEnable() => Owner[0].SetActive(IAPManager.instance.CanRestorePurchases);
}
