namespace Thornwick.Game;

/// <summary>Keeps the top bar's diamonds and player level as they were last saved.</summary>
public sealed class PlayerCounters : Component
{
    public required Label diamonds;
    public required Label level;

    protected override void OnEnable()
    {
        EventManager.StartListening(GameEvents.SavedGameProgress, Redraw);
        Redraw(null, null);
    }

    protected override void OnDisable() => EventManager.StopListening(GameEvents.SavedGameProgress, Redraw);

    void Redraw(SceneObject? sender, string? text)
    {
        var progress = DataManager.instance.progress;
        diamonds.Number = progress.levelPoints;
        level.Number = progress.expInfo.level;
    }
}
