namespace Thornwick.Scenes;

/// <summary>The objects that nobody sees.</summary>
static class Services
{
    /// <summary>What lives for the whole run. The start screen brings these, and any later copy removes itself.</summary>
    public static IEnumerable<SceneObject> Permanent() =>
    [
        Kit.Group(
            "DataManager",
            new DataManager { levelInformations = { allTowers = [.. Towers.UpTo(Towers.Levels), Towers.Construction] } },
            new PersistentManager { heroTemplates = Garrison.Heroes, towerTemplates = Garrison.Towers }),
        Kit.Group("TimeManager", new TimeManager()),
        Kit.Group("IAPManager", new IAPManager(), new TelemetryManager(), new SoundSource { Clip = Assets.Sound("ui/purchase") }),
        Kit.Group("AdsUtils", new AdsUtils()),
    ];

    /// <summary>What each scene has of its own.</summary>
    public static SceneObject OfScene() => Kit.Group("Services", new EventManager(), new BalanceTable());
}
