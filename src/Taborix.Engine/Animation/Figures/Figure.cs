using Taborix.Engine.Scenes;
using Taborix.Engine.Timing;
using Taborix.Engine.UI;

namespace Taborix.Engine.Animation.Figures;

/// <summary>A tree of pictures in the interface that plays and queues its sheet's clips while it is active.</summary>
public sealed class Figure : CanvasGroup
{
    private readonly List<PartWidget> _parts = [];
    private readonly Queue<Entry> _queue = new();
    private Entry? _entry;
    private float _time;

    public Figure(FigureSheet sheet)
        : base(sheet.Name)
    {
        Sheet = sheet;
        Size = sheet.Size;
        foreach (var part in sheet.Parts)
        {
            Widget parent = part.Parent is { } index ? _parts[index] : this;
            _parts.Add(parent.AddChild(new PartWidget(part)));
        }

        Add(new Clock(this));
        Pose();
    }

    public Figure(string sheetName)
        : this(FigureSheet.Load(sheetName))
    {
    }

    public FigureSheet Sheet { get; }

    public float Speed { get; set; } = 1;

    /// <summary>On unless told otherwise, since figures mostly show while game time stands.</summary>
    public bool IsRealTime { get; set; } = true;

    /// <summary>An index into the sheet's skins; one past either end means that end.</summary>
    public int Skin
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, Sheet.Skins.Count - 1);
            Pose();
        }
    }

    /// <summary>The clip that plays, or whose last pose is held.</summary>
    public string? ClipName => _entry?.Clip.Name;

    public bool IsPlaying { get; private set; }

    /// <summary>The joint of a part, on which to hang a text or a model.</summary>
    public Widget Part(string name) => Sheet.IndexOf(name) is >= 0 and var index
        ? _parts[index]
        : throw new ArgumentException($"The figure \"{Sheet.Name}\" has no part named \"{name}\".", nameof(name));

    /// <summary>Starts a clip at once. The clips that it replaces, playing or queued, never call back.</summary>
    /// <param name="clipName">The clip.</param>
    /// <param name="loop">Whether it repeats until another is played or queued.</param>
    /// <param name="completed">Called once, when the clip has ended and any queued one has taken over.</param>
    public void Play(string clipName, bool loop = false, Action? completed = null)
    {
        _queue.Clear();
        Begin(new Entry(Sheet.Clip(clipName), loop, completed));
        Pose();
    }

    /// <summary>Plays a clip after the others; at once when none is playing.</summary>
    public void Queue(string clipName, bool loop = false, Action? completed = null)
    {
        if (IsPlaying)
        {
            _queue.Enqueue(new Entry(Sheet.Clip(clipName), loop, completed));
        }
        else
        {
            Play(clipName, loop, completed);
        }
    }

    private void Begin(Entry entry) => (_entry, _time, IsPlaying) = (entry, 0, true);

    private void Advance(float seconds)
    {
        if (!IsPlaying || _entry is not { } entry)
        {
            return;
        }

        PassTime(seconds);
        var surplus = _time - entry.Clip.Seconds;
        var hasEnded = surplus >= 0 && (!entry.Loops || _queue.Count > 0);
        if (surplus >= 0)
        {
            IsPlaying = false;
            if (!hasEnded || _queue.Count > 0)
            {
                Begin(hasEnded ? _queue.Dequeue() : entry);
                PassTime(surplus);
            }
        }

        Pose();
        if (hasEnded)
        {
            entry.Completed?.Invoke();
        }
    }

    private void PassTime(float seconds)
    {
        for (var index = 0; index < _parts.Count; index++)
        {
            if (_entry?.Clip.TrackOf(index)?.BurstsBetween(_time, _time + seconds) == true)
            {
                _parts[index].Burst();
            }
        }

        _time += seconds;
    }

    private void Pose()
    {
        for (var index = 0; index < _parts.Count; index++)
        {
            _parts[index].Pose(_entry?.Clip.TrackOf(index), _time, Skin);
        }
    }

    private sealed record Entry(FigureClip Clip, bool Loops, Action? Completed);

    private sealed class Clock(Figure figure) : SceneBehaviour
    {
        protected override void OnSimulate() =>
            figure.Advance((figure.IsRealTime ? GameTime.RealDelta : GameTime.Delta) * figure.Speed);
    }
}
