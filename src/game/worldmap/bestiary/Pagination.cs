namespace Thornwick.Game;

/// <summary>Turns the bestiary's pages, which count from 1.</summary>
public sealed class Pagination : Component
{
    const int MarkerChild = 0;

    public required Button leftButton;
    public required Button rightButton;
    public required MonsterUnlock monsterUnlock;

    /// <summary>Its children are the dots, one for each page.</summary>
    public required SceneObject bullets;
    public required Label heading;
    public required List<string> headingKeys;

    public int currPage { get; private set; } = 1;

    SceneObject pagesParent => monsterUnlock.Owner;
    int maxPage => pagesParent.ChildCount;

    public void nextPage() => TurnTo(Math.Min(maxPage, currPage + 1));

    public void previousPage() => TurnTo(Math.Max(1, currPage - 1));

    /// <summary>Opens on the first entry of the first page, locked or not.</summary>
    public void resetPage() => TurnTo(1, showsLocked: true);

    protected override void OnStart()
    {
        leftButton.AddHandler(previousPage);
        rightButton.AddHandler(nextPage);
    }

    void TurnTo(int page, bool showsLocked = false)
    {
        ShowPage(false);
        currPage = page;
        ShowPage(true);
        heading.Text = TranslatorManager.Fields[headingKeys[page - 1]];

        // An arrow that has no page left to turn to looks locked, rather than pressable.
        leftButton.Interactable = page > 1;
        rightButton.Interactable = page < maxPage;

        if (pagesParent[page - 1].Children is [var first, ..] && (showsLocked || monsterUnlock.IsUnlocked(first.Get<MonsterDesc>())))
            first.Get<MonsterDesc>().setDesc();
    }

    void ShowPage(bool isShown)
    {
        pagesParent[currPage - 1].SetActive(isShown);
        bullets[currPage - 1][MarkerChild].SetActive(isShown);
    }
}
