namespace Taborix.Engine.Input;

/// <summary>
/// The one finger of the game. A host reports what the pointer does at any time; the game reads a snapshot that
/// holds for a whole step. Positions are design pixels.
/// </summary>
public sealed class Touchscreen
{
    private readonly Queue<(TouchPhase Phase, Vector2 Position)> _edges = [];
    private Vector2 _pointer;
    private float _wheel;
    private bool _isHeld;
    private bool _isSpaceReported;
    private bool _isFocusReported = true;

    /// <summary>Raised in the input phase when the window gains (true) or loses the focus.</summary>
    public event Action<bool>? FocusChanged;

    /// <summary>The touch's phase in this step, or null when no finger is down.</summary>
    public TouchPhase? Phase { get; private set; }

    public Vector2 Position { get; private set; }

    /// <summary>How far the touch has moved since the last step.</summary>
    public Vector2 Movement { get; private set; }

    /// <summary>Wheel notches of this step that nothing has taken yet; positive is away from the player.</summary>
    public float Wheel { get; private set; }

    public bool IsSpacePressed { get; private set; }

    public bool HasFocus { get; private set; } = true;

    public void Press(Vector2 position)
    {
        _pointer = position;
        if (!_isHeld)
        {
            _isHeld = true;
            _edges.Enqueue((TouchPhase.Began, position));
        }
    }

    public void Move(Vector2 position) => _pointer = position;

    public void Release()
    {
        if (_isHeld)
        {
            _isHeld = false;
            _edges.Enqueue((TouchPhase.Ended, _pointer));
        }
    }

    public void TurnWheel(float notches) => _wheel += notches;

    public void PressSpace() => _isSpaceReported = true;

    public void SetFocus(bool hasFocus)
    {
        _isFocusReported = hasFocus;
        if (!hasFocus)
        {
            Release();
        }
    }

    /// <summary>Claims this step's wheel turn, so that it is not also a pinch.</summary>
    public void ConsumeWheel() => Wheel = 0f;

    internal void TakeSnapshot()
    {
        var wasDown = Phase is not (null or TouchPhase.Ended);
        var previous = Position;

        // One press or release a step: a click that was shorter than a frame is spread over two.
        if (_edges.TryDequeue(out var edge))
        {
            (Phase, Position) = (edge.Phase, edge.Position);
        }
        else
        {
            Position = _pointer;
            Phase = !wasDown ? null : Position == previous ? TouchPhase.Stationary : TouchPhase.Moved;
        }

        Movement = wasDown ? Position - previous : Vector2.Zero;
        (Wheel, _wheel) = (_wheel, 0f);
        (IsSpacePressed, _isSpaceReported) = (_isSpaceReported, false);
        if (HasFocus != _isFocusReported)
        {
            HasFocus = _isFocusReported;
            ReportFocus();
        }
    }

    private void ReportFocus()
    {
        foreach (var listener in Delegate.EnumerateInvocationList(FocusChanged))
        {
            try
            {
                listener(HasFocus);
            }
            catch (Exception error)
            {
                Log.Error(error, "A focus listener failed");
            }
        }
    }
}
