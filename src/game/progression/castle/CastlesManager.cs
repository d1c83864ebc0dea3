namespace Thornwick.Game;

/// <summary>Shows the castle of the saved level, as its object's only child, and opens the slots that the level brings.</summary>
public sealed class CastlesManager : Component
{
    /// <summary>Each level from the second on opens one more slot: first the other heroes', then the towers'.</summary>
    public const int FirstHeroSlots = 3;

    public static readonly Vector2 ModelPosition = new(0, -1);

    public List<SceneObject> heroSelectors = [], towerSelectors = [];

    /// <summary>By level. The last serves for all further levels.</summary>
    public List<SceneObject> castleTemplates = [];

    static int Level => DataManager.instance.progress.castleLevel;

    public void SetStartingCastle()
    {
        Owner[0].RemoveAtOnce();
        castleTemplates[Math.Clamp(Level, 1, castleTemplates.Count) - 1].Instantiate(ModelPosition, parent: Owner);
        EnableSelectors();
    }

    public void EnableSelectors()
    {
        foreach (var slot in heroSelectors.Skip(FirstHeroSlots).Concat(towerSelectors).Take(Level - 1))
            slot.Show();
    }

    public void UpdateCastle()
    {
        SetStartingCastle();
        EventManager.TriggerEvent(GameEvents.CastleUpgraded);
        var rules = Scenes.Find<LevelManager>();
        rules?.RefreshDefeatAttempts();
        rules?.RefreshMagicAttempts();
    }

    protected override void OnStart() => SetStartingCastle();
}
