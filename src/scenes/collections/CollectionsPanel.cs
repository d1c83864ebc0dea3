namespace Thornwick.Scenes;

/// <summary>Every collection's card, difficulty by difficulty, in one list that keeps only the cards in view switched on.</summary>
static class CollectionsPanel
{
    const float Width = 1460, Height = 800;

    public static void AddTo(MapHub hub)
    {
        var rows = Kit.Column("Cards", 12, CollectionTables.Table.ByDifficulty.SelectMany(entry => (SceneObject[])
            [Heading(entry.Difficulty), .. entry.Table.Collections.Select(themed => CollectionCard.Build(hub, themed))]));
        var view = Kit.Scroll("CardsView", CollectionCard.Width + 24, Height - 150, rows, isVertical: true).With(new CollectionLazyLoading());
        var window = Kit.Window("Collections", "collections_title", Width, Height, view.At(0, -36)).At(0, -16);
        hub.AddPanel(window, hub.AddBarButton(BarPlace.Collections));
    }

    /// <summary>Names the difficulty whose cards follow, as the level selector names it.</summary>
    static SceneObject Heading(string difficulty) => Kit.Group(
        $"{difficulty} collections",
        Kit.Image("Plank", "ui/ribbon", 420, 70).With(Kit.Label("Title", "", 28, 300).Says($"collections_{difficulty}").At(0, 8)),
        Kit.Image("Rule", "ui/divider", 360, 16).At(-420, 0),
        Kit.Image("Rule", "ui/divider", 360, 16).At(420, 0)).Sized(CollectionCard.Width, 72);
}
