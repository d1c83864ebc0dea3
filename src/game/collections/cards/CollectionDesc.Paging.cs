namespace Thornwick.Game;

// A long strip is paged, with up to five marks under it.
public sealed partial class CollectionDesc
{
    public const int Marks = 5;
    const int CurrentLook = 0;
    const int OtherLook = 1;

    /// <summary>The strip's view. Without one it is not paged.</summary>
    public ScrollView? scrollRect;

    /// <summary>Each mark's first child is the look of the page shown, its second that of another.</summary>
    public SceneObject? pageScroll;
    public int rewardsPerPage = 5;

    /// <summary>Where the view stands when the strip fills it: a strip that is shorter is centred on that.</summary>
    public Vector2 viewPlace;
    public int numberOfRewardItems, numOfPages;

    public void numOfCollections()
    {
        if (scrollRect == null || pageScroll == null)
            return;

        scrollRect.Scrolled -= scrollRectCallBack;
        for (int mark = 0; mark < Marks; mark++)
            Mark(mark, isShown: mark == 0, isCurrent: mark == 0);

        numberOfRewardItems = 0;
        foreach (var child in Owner.Children.ToList())
        {
            if (child.IsActive)
                numberOfRewardItems++;
            else
                child.RemoveAtOnce();
        }

        numOfPages = 1;
        if (numberOfRewardItems > rewardsPerPage)
        {
            numOfPages = (int)Math.Ceiling(numberOfRewardItems / (double)rewardsPerPage);
            scrollRect.Scrolled += scrollRectCallBack;
            for (int mark = 0; mark < Math.Min(numOfPages, Marks); mark++)
                Mark(mark, isShown: true, isCurrent: mark == 0);
        }

        pageScroll.SetActive(numOfPages > 1);
        Centre();
        scrollRect.Position = 0;
    }

    public void scrollRectCallBack(float position)
    {
        int page = (int)Math.Ceiling(position * numberOfRewardItems / rewardsPerPage);
        if (page < 1 || page > numOfPages)
            return;

        for (int mark = 0; mark < Marks; mark++)
        {
            if (pageScroll![mark].IsActive)
                Mark(mark, isShown: true, isCurrent: mark == page - 1);
        }
    }

    void Mark(int mark, bool isShown, bool isCurrent)
    {
        var look = pageScroll![mark];
        look.SetActive(isShown);
        look[CurrentLook].SetActive(isCurrent);
        look[OtherLook].SetActive(!isCurrent);
    }

    /// <summary>A strip that does not fill its view stands in the middle of it.</summary>
    void Centre()
    {
        Owner.Find<LayoutGroup>()?.Arrange();
        var view = scrollRect!.Owner;
        float spare = view.Size.X - Owner.Size.X;
        view.LocalPosition = viewPlace + new Vector2(Math.Max(spare, 0) / 2, 0);
    }
}
