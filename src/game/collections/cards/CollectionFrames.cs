namespace Thornwick.Game;

/// <summary>The two popups that tell of an item, the notice of a collection that is not complete, and the hint on the map.</summary>
public sealed class CollectionFrames : Component
{
    /// <summary>For pieces and final items.</summary>
    public required MapPanel collectionInfoFrame;
    public required Label collectionItemName, generalDesc, numberDesc, collNameInfo, findInDesc;
    public required Image collectionImg;

    /// <summary>The tiles of the collection's pieces. Each tile's first child veils it.</summary>
    public required SceneObject collections;
    public required SceneObject okBtn, hintBtn;

    /// <summary>For chargers, gold and the two consumables.</summary>
    public required MapPanel chargerInfoFrame;
    public required Label chargerItemName, chargerGeneralDesc, chargerNumberDesc, chargerFindInDesc;
    public required Image chargerImg;
    public required SceneObject chargerOkBtn, chargerHintBtn;

    /// <summary>Its second child holds the text.</summary>
    public required MapPanel collectionNotCompleted;

    /// <summary>The hint that points at a banner on the map.</summary>
    public SceneObject collectionItemHint = null!;

    /// <summary>How long the hint stays after its last press, in seconds of game time.</summary>
    public float hintSeconds = 4;

    /// <summary>The strip whose item the popups tell of; the hint buttons act for it.</summary>
    public CollectionDesc? opener;

    Routine? pendingHide;

    public void PressHint() => opener?.onHintBtnClicked();

    /// <summary>Shows the hint at one of the places, and hides it a while after the last press.</summary>
    public void ShowHint(IReadOnlyList<Vector2> places)
    {
        collectionItemHint.Show();
        pendingHide?.Stop();
        pendingHide = After(hintSeconds, HideShowHint);
        if (places.Count > 0)
            collectionItemHint.Position = places[Random.Range(0, places.Count)];
    }

    public void HideShowHint() => collectionItemHint.Hide();
}
