/*
 * Init takes three views from the pool or the template and focuses an entry. After that the
 * buttons lead to Move, which reorders the list, fills the new centre through Focus and slides two
 * views into place. _previewItems is kept in screen order, so a view's index decides where it
 * stands. Released views are deactivated and wait in _unUsedItems until Take finds one with the
 * identifier it needs. Move does nothing until Init has run with at least one entry.
 */
namespace Zelvik.Game.Foundation.Carousel;

/// <summary>
/// A carousel that shows a long list through three views: left, centre and right. The view that leaves one end comes back
/// at the other, and only the centre one is filled with its entry. A subclass supplies the entries.
/// </summary>
public abstract class IScrollPreivew : Component
{
    private const int Left = 0;
    private const int Centre = 1;
    private const int Right = 2;

    // From left to right.
    private readonly List<ViewItem> _previewItems = [];
    private readonly List<ViewItem> _unUsedItems = [];
    private Tween? _move;

    public float WidthOfTheItem { get; init; } = 5;

    public float GapBetweenTheItems { get; init; }

    /// <summary>How far the centre view is raised. The side views are raised twice as far.</summary>
    public float YOffSet { get; init; }

    public float TotalTime { get; init; } = 0.25f;

    public Ease ItemEase { get; init; } = Ease.OutQuad;

    public bool Loop { get; set; }

    /// <summary>At either end, disable the button instead of hiding it.</summary>
    public bool ChangePreviewButtonInteraction { get; init; }

    public bool UseScaling { get; init; } = true;

    public float ScaleFactorForFocusItem { get; init; } = 1;

    public float ScaleFactorForUnFocusItem { get; init; } = 1;

    public Button? NextButton { get; init; }

    public Button? PreviousButton { get; init; }

    public int CurrentDataIndex { get; private set; }

    public ViewItem FocusedItem => _previewItems[Centre];

    /// <summary>Builds the three views and focuses the starting entry, or the nearest there is.</summary>
    public void Init(ViewTemplate template, int startingDataIndex)
    {
        if (GetTotalDataCount() == 0)
        {
            PrintLog.Warning("No data given  to show for preview. so halting");
            return;
        }

        _move?.Stop();
        // The old views go to the pool first, so that Take can use them again when the template's
        // identifier matches.
        _previewItems.ForEach(Release);
        _previewItems.Clear();
        for (var position = Left; position <= Right; position++)
        {
            _previewItems.Add(Take(template));
            Place(position);
        }

        Focus(Math.Clamp(startingDataIndex, 0, GetTotalDataCount() - 1));
        // Comes after Focus, which may swap in another view and give it the unfocused scale of the
        // one it replaces.
        FocusedItem.Node.Scaled(ScaleFactorForFocusItem);
    }

    public void MoveToNextItem() => Move(1, "Given data is the rightmost data. so halting.");

    public void MoveToPreviousItem() => Move(-1, "Given data is the leftmost data. So halting.");

    public void ShowBothPreviewButtons(bool show)
    {
        ShowNextPreviewButton(show);
        ShowPreviousPreviewButton(show);
    }

    public void ShowNextPreviewButton(bool show) => Show(NextButton, show);

    public void ShowPreviousPreviewButton(bool show) => Show(PreviousButton, show);

    protected abstract int GetTotalDataCount();

    protected abstract void ItemIsInFocus(ViewItem focusedItem, int currentDataIndex);

    /// <summary>The kind of view that shows an entry. Null leaves the centre view as it is.</summary>
    protected abstract ViewTemplate? GetItemToPreview(int dataIndex);

    protected override void OnWake()
    {
        NextButton?.Clicked.Subscribe(this, MoveToNextItem);
        PreviousButton?.Clicked.Subscribe(this, MoveToPreviousItem);
    }

    protected override void OnDisable()
    {
        _previewItems.ForEach(view => view.OutOfFocus());
        _unUsedItems.ForEach(view => view.OutOfFocus());
    }

    private void Move(int step, string atTheEnd)
    {
        // A step asked for during a slide is dropped, not queued, so the order of the views never
        // changes under a running move.
        if (_move is { IsAlive: true } || _previewItems.Count == 0)
        {
            return;
        }

        var (index, count) = (CurrentDataIndex + step, GetTotalDataCount());
        if (!Loop && (index < 0 || index >= count))
        {
            PrintLog.Log(atTheEnd);
            return;
        }

        // With step 1 the views A, B, C become B, C, A: A jumps from the left end to the right and
        // C is the new centre. Step -1 gives C, A, B.
        var wrapping = _previewItems[Centre - step];
        _previewItems.Remove(wrapping);
        _previewItems.Insert(Centre + step, wrapping);
        Place(Centre + step);
        // Adding the count keeps the remainder from being negative: with 5 entries, -1 becomes 4
        // and 5 becomes 0.
        Focus((index + count) % count);
        _previewItems[Centre - step].OutOfFocus();

        // Two views glide, the new centre and the former one. The third was put straight at its
        // resting point by Place.
        var move = this.Sequence();
        Glide(move, Centre, ScaleFactorForFocusItem);
        Glide(move, Centre - step, ScaleFactorForUnFocusItem);
        _move = move.InRealTime();
    }

    private void Glide(Sequence move, int position, float scale)
    {
        var node = _previewItems[position].Node;
        move.With(node.MoveTo(PointOf(position), TotalTime).Eased(ItemEase));
        if (UseScaling)
        {
            move.With(node.ScaleTo(scale, TotalTime));
        }
    }

    private void Focus(int index)
    {
        CurrentDataIndex = index;
        if (GetItemToPreview(index) is { } template)
        {
            // The swap comes before the filling, so ItemIsInFocus receives the kind of view that
            // this entry asks for.
            if (template.Identifier != FocusedItem.Identifier)
            {
                ReplaceCentre(template);
            }

            ItemIsInFocus(FocusedItem, index);
        }

        ShowNextPreviewButton(Loop || index < GetTotalDataCount() - 1);
        ShowPreviousPreviewButton(Loop || index > 0);
    }

    private void ReplaceCentre(ViewTemplate template)
    {
        var old = FocusedItem;
        // The new view takes over the old one's position and scale, so in a move it glides in from
        // the side where the old one stood.
        _previewItems[Centre] = Take(template);
        (FocusedItem.Node.Position, FocusedItem.Node.Scale) = (old.Node.Position, old.Node.Scale);
        Release(old);
    }

    private ViewItem Take(ViewTemplate template)
    {
        var view = _unUsedItems.Find(unused => unused.Identifier == template.Identifier) ?? template.Build();
        _unUsedItems.Remove(view);
        // Later searches of the pool compare this identifier, so it must be that of the template
        // the view was built from.
        view.Identifier = template.Identifier;
        Node.Add(view.Node).Active = true;
        return view;
    }

    private void Release(ViewItem view)
    {
        view.Node.Active = false;
        _unUsedItems.Add(view);
    }

    private void Place(int position)
    {
        var node = _previewItems[position].Node;
        node.Position = PointOf(position);
        node.Scaled(UseScaling ? ScaleFactorForUnFocusItem : 1);
    }

    /// <summary>
    /// With a width of 5 and a gap of 1, the views stand at x = -6, 0 and 6.
    /// </summary>
    private Vector2 PointOf(int position) =>
        new((position - Centre) * (WidthOfTheItem + GapBetweenTheItems), position == Centre ? -YOffSet : -2 * YOffSet);

    private void Show(Button? button, bool show)
    {
        button?.Interactable = show;
        // With ChangePreviewButtonInteraction the button stays visible and only stops responding;
        // otherwise it disappears.
        button?.Active = show || ChangePreviewButtonInteraction;
    }
}
