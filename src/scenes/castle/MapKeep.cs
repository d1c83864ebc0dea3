namespace Thornwick.Scenes;

/// <summary>
/// The corner of the world map where castle and archer levels are bought. The archers line its top, and their card comes
/// first below them, so that the lessons' hand has room above it to point at their price without hiding the castle's.
/// </summary>
static class MapKeep
{
    const float CardScale = 0.73f;
    const float ArcherScale = 0.72f;
    const float ArcherPitch = 0.53f;

    public static void AddTo(MapHub hub)
    {
        var places = Enumerable.Range(0, ArchersManager.Places).Select(index => new Vector2((index - ((ArchersManager.Places - 1) / 2f)) * ArcherPitch, 0));
        var archers = Castle.Archers(places).Scaled(ArcherScale * Screen.PixelsPerUnit).At(0, 62);
        var upgrades = new UpgradesManager { archersManager = archers.Get<ArchersManager>(), starCounter = hub.Gold, goldBarIAP = hub.GoldShop };
        hub.Edges.With(Kit.Group(
            "Keep",
            archers,
            Kit.Image("Board", "ui/wood", 262, 186).At(8, -24).Solid(),
            UpgradeCards.Manager(upgrades),
            UpgradeCards.Castle(upgrades).Scaled(CardScale).At(0, -54),
            UpgradeCards.Archers(upgrades).Scaled(CardScale).At(0, 22)).At(MapSpots.ArchersUpgrade));
    }
}
