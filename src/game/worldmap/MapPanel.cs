namespace Thornwick.Game;

/// <summary>A panel of the world map. While it is open the map lies shaded behind it, and drags do not move it.</summary>
public sealed class MapPanel : Component
{
    public required SceneObject shade;
    public required BorderControl cameraMover;
    public required NumerateAllButtons dispatcher;

    /// <summary>None for a panel that closes itself.</summary>
    public Button? closeButton;

    public void Open()
    {
        SetOpen(true);
        dispatcher.NumerateButtons();
    }

    public void Close() => SetOpen(false);

    void SetOpen(bool isOpen)
    {
        Owner.SetActive(isOpen);

        // One panel may open over another, as an offer does, and the one that is left still needs both.
        var open = Scenes.FindAll<MapPanel>();
        shade.SetActive(open.Exists(panel => panel.shade == shade));
        cameraMover.Enabled = open.Count == 0 && Scenes.Find<LevelSelector>() == null;
    }
}
