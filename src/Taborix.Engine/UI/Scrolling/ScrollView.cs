using Taborix.Engine.Timing;

namespace Taborix.Engine.UI;

/// <summary>A window on longer content, moved by dragging or by the wheel. It runs on real time.</summary>
public class ScrollView : Widget
{
    private const float PixelsPerNotch = 220;

    private readonly ScrollMotion _motion = new();
    private float _shownOffset;

    /// <param name="content">Stretched across the view. A layout finds its own length; others need one.</param>
    /// <param name="direction">Vertical or horizontal.</param>
    public ScrollView(Widget content, Axes direction = Axes.Vertical)
        : base(nameof(ScrollView))
    {
        IsVertical = direction == Axes.Vertical;
        CatchesPointer = true;
        ClipsChildren = true;
        Content = AddChild(content);
        content.SizeOffset *= Vector2.Abs(Onward);
        content.Anchored(IsVertical ? Anchor.TopLeft : Anchor.BottomLeft, IsVertical ? Anchor.TopRight : Anchor.TopLeft)
            .Pivoted(IsVertical ? Anchor.Top : Anchor.Left);
        if (content is Layout layout)
        {
            layout.Hugs = direction;
        }

        DragStarted += _ => _motion.Hold();
        Dragged += pointer => _motion.Pull(Scale.Y > 0 ? Vector2.Dot(pointer.Delta, Onward) / Scale.Y : 0);
        DragEnded += _ => _motion.LetGo();
        Add(new LateFrameCall(Advance));
    }

    /// <summary>Raised with the new <see cref="ScrollPosition"/> whenever the content moves.</summary>
    public event Action<float>? Scrolled;

    public Widget Content { get; }

    public bool IsVertical { get; }

    /// <summary>When false, neither dragging nor the wheel moves the list.</summary>
    public bool IsScrollable { get; set; } = true;

    /// <summary>
    /// From 0 at the bottom or the left to 1 at the top or the right. Setting it stops the list there.
    /// </summary>
    public float ScrollPosition
    {
        get => FlipIfVertical(_motion.Range > 0 ? Math.Clamp(_motion.Offset / _motion.Range, 0, 1) : 0);
        set
        {
            Refit();
            _motion.JumpTo(FlipIfVertical(value) * _motion.Range);
            Show();
        }
    }

    /// <summary>In design pixels a second, towards the end of the content; exactly 0 at rest.</summary>
    public float Velocity => _motion.Velocity;

    /// <summary>The share of the content that is in view.</summary>
    public float VisibleShare => _motion.Range > 0 ? LengthOf(this) / LengthOf(Content) : 1;

    /// <summary>The way that the content moves as more of its end comes into view.</summary>
    private Vector2 Onward => IsVertical ? Vector2.UnitY : -Vector2.UnitX;

    public void Stop() => _motion.Stop();

    public override void Refit()
    {
        Content.Refit();
        _motion.Range = MathF.Max(0, LengthOf(Content) - LengthOf(this));
    }

    internal override bool TakesDrag(Vector2 movement) =>
        IsScrollable && _motion.Range > 0 && IsVertical == (MathF.Abs(movement.Y) >= MathF.Abs(movement.X));

    internal void TurnWheel(float notches) => _motion.Glide(IsScrollable ? -notches * PixelsPerNotch : 0);

    private float FlipIfVertical(float share) => IsVertical ? 1 - share : share;

    private float LengthOf(Widget widget) => IsVertical ? widget.Height : widget.Width;

    private void Advance()
    {
        Refit();
        _motion.Advance(GameTime.RealDelta);
        Show();
    }

    private void Show()
    {
        if (_shownOffset != _motion.Offset)
        {
            _shownOffset = _motion.Offset;
            Content.AnchoredPosition = Onward * _shownOffset;
            Scrolled?.Invoke(ScrollPosition);
        }
    }
}
