namespace Taborix.Engine.UI;

/// <summary>A track along which a handle shows how far a list is scrolled. Dragging it scrolls the list.</summary>
public sealed class ScrollBar : CanvasGroup
{
    private const float ShortestHandleShare = 0.1f;

    private readonly ScrollView _list;
    private readonly Widget _handle;

    /// <param name="list">The list that it follows. The bar hides while all of the list is in view.</param>
    /// <param name="track">The backdrop, stretched over the bar.</param>
    /// <param name="handle">The moving part.</param>
    public ScrollBar(ScrollView list, Widget track, Widget handle)
        : base(nameof(ScrollBar))
    {
        _list = list;
        _handle = handle;
        Value = list.ScrollPosition;
        CatchesPointer = true;
        this.With(track.Stretched(), handle.Stretched());
        list.Scrolled += position => Value = position;
        Dragged += MoveList;
        Add(new LateFrameCall(PlaceHandle));
    }

    /// <summary>Where the handle is, from 0 at the bottom to 1 at the top.</summary>
    public float Value { get; set; }

    private float HandleShare => MathF.Max(ShortestHandleShare, _list.VisibleShare);

    private void MoveList(PointerEvent pointer)
    {
        var travel = ScreenRect.Height * (1 - HandleShare);
        if (travel > 0)
        {
            _list.ScrollPosition += pointer.Delta.Y / travel;
        }
    }

    private void PlaceHandle()
    {
        BlocksPointer = HandleShare < 1;
        Alpha = BlocksPointer ? 1 : 0;
        var start = Value * (1 - HandleShare);
        _handle.Anchored(new Vector2(0, start), new Vector2(1, start + HandleShare));
    }
}
