namespace Thornwick.Game;

/// <summary>Keeps only the rows of a long list that are in view, or nearly, switched on.</summary>
public sealed class CollectionLazyLoading : Component
{
    /// <summary>Set-up waits for <see cref="Init"/> rather than running when the list is made.</summary>
    public bool InitByUser;

    public List<SceneObject> items = [];
    public bool hasDisabledGridComponents;

    ScrollView? _scrollRect;
    LayoutGroup? _layout;
    bool _isVertical, _isHorizontal;
    float _disableMarginX, _disableMarginY;

    public void Init()
    {
        _scrollRect = Owner.Find<ScrollView>();
        if (_scrollRect == null)
        {
            Log.Error("CollectionLazyLoading => No ScrollRect component found");
            return;
        }

        _scrollRect.Scrolled -= OnScroll;
        _scrollRect.Scrolled += OnScroll;
        (_isVertical, _isHorizontal) = (_scrollRect.IsVertical, !_scrollRect.IsVertical);
        items = [.. _scrollRect.Content.Children];
        _layout = _scrollRect.Content.Find<LayoutGroup>();
    }

    protected override void OnCreate()
    {
        if (!InitByUser)
            Init();
    }

    protected override void OnRemove()
    {
        if (_scrollRect != null)
            _scrollRect.Scrolled -= OnScroll;
    }

    void OnScroll(float position)
    {
        if (items.Count == 0 || (!_isVertical && !_isHorizontal))
            return;

        if (!hasDisabledGridComponents)
        {
            // The rows keep the places that the layout gave them, whatever is switched off.
            var view = Owner.Size;
            var first = items[0].Size;
            (_disableMarginX, _disableMarginY) = ((view.X / 2) + first.X, (view.Y / 2) + first.Y);
            if (_layout != null)
                _layout.Enabled = false;
            hasDisabledGridComponents = true;
        }

        foreach (var item in items)
        {
            var place = Owner.ToLocal(item.Position);
            bool isVisible = (!_isVertical || Math.Abs(place.Y) <= _disableMarginY) && (!_isHorizontal || Math.Abs(place.X) <= _disableMarginX);
            item.SetActive(isVisible);
            if (item.Children.Count > 0)
                item[0].SetActive(isVisible);
        }
    }
}
