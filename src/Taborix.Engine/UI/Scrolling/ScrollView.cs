using Taborix.Engine.Timing;

namespace Taborix.Engine.UI;

/// <summary>A window on taller content, moved up and down by dragging or by the wheel. It runs on real time.</summary>
public class ScrollView : Widget
{
    private const float PixelsPerNotch = 220;

    private readonly ScrollMotion _motion = new();
    private float _shownOffset;

    /// <param name="content">Stretched across the view. A layout finds its own height; others need one.</param>
    public ScrollView(Widget content)
        : base(nameof(ScrollView))
    {
        CatchesPointer = true;
        ClipsChildren = true;
        Content = AddChild(content);
        content.SizeOffset *= Vector2.UnitY;
        content.Anchored(Anchor.TopLeft, Anchor.TopRight).Pivoted(Anchor.Top);
        if (content is Layout layout)
        {
            layout.Hugs = Axes.Vertical;
        }

        DragStarted += _ => _motion.Hold();
        Dragged += pointer => _motion.Pull(Scale.Y > 0 ? pointer.Delta.Y / Scale.Y : 0);
        DragEnded += _ => _motion.LetGo();
        Add(new LateFrameCall(Advance));
    }

    /// <summary>Raised with the new <see cref="ScrollPosition"/> whenever the content moves.</summary>
    public event Action<float>? Scrolled;

    public Widget Content { get; }

    /// <summary>When false, neither dragging nor the wheel moves the list.</summary>
    public bool IsScrollable { get; set; } = true;

    /// <summary>From 0 at the bottom to 1 at the top. Setting it stops the list there.</summary>
    public float ScrollPosition
    {
        get => 1 - (_motion.Range > 0 ? Math.Clamp(_motion.Offset / _motion.Range, 0, 1) : 0);
        set
        {
            Refit();
            _motion.JumpTo((1 - value) * _motion.Range);
            Show();
        }
    }

    /// <summary>In design pixels a second, towards the end of the content; exactly 0 at rest.</summary>
    public float Velocity => _motion.Velocity;

    /// <summary>The share of the content that is in view.</summary>
    public float VisibleShare => _motion.Range > 0 ? Height / Content.Height : 1;

    public void Stop() => _motion.Stop();

    public override void Refit()
    {
        Content.Refit();
        _motion.Range = MathF.Max(0, Content.Height - Height);
    }

    internal override bool TakesDrag(Vector2 movement) =>
        IsScrollable && _motion.Range > 0 && MathF.Abs(movement.Y) >= MathF.Abs(movement.X);

    internal void TurnWheel(float notches) => _motion.Glide(IsScrollable ? -notches * PixelsPerNotch : 0);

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
            Content.AnchoredPosition = Vector2.UnitY * _shownOffset;
            Scrolled?.Invoke(ScrollPosition);
        }
    }
}
