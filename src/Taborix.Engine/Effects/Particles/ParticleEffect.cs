using Taborix.Engine.Timing;

namespace Taborix.Engine.Effects;

/// <summary>
/// Plays a recipe at its object, turned and scaled with it. Each step only moves a clock, and an idle effect switches
/// itself off. Deactivating the object clears it.
/// </summary>
public sealed class ParticleEffect : WorldEffect
{
    private readonly ParticleRecipe _recipe;
    private ParticleCloud? _cloud;
    private double _time;
    private double _startedAt;
    private double _stoppedAt;
    private double _endsAt;

    public ParticleEffect(ParticleRecipe recipe)
    {
        _recipe = recipe;
        Enabled = false;
    }

    public ParticleEffect(string recipeName)
        : this(ParticleRecipe.Load(recipeName))
    {
    }

    /// <summary>Raised when the last particle has run its course; not when the effect is cleared.</summary>
    public event Action? Completed;

    public bool IsRealTime { get; set; }

    /// <summary>Whether the effect starts by itself each time its object becomes active.</summary>
    public bool PlaysWhenShown
    {
        get;
        init => field = Enabled = value;
    }

    /// <summary>Started, and neither stopped nor completed.</summary>
    public bool IsPlaying => IsAlive && _time < _stoppedAt;

    /// <summary>Playing, or stopped with particles still fading.</summary>
    public bool IsAlive { get; private set; }

    /// <summary>Whether a panel of the interface draws the effect, in place of the world.</summary>
    internal bool IsInPanel { get; init; }

    /// <summary>Plays an effect once at a point of the world, on a new object that then destroys itself.</summary>
    public static ParticleEffect PlayOnce(string recipeName, Vector3 position) =>
        PlayOnce(ParticleRecipe.Load(recipeName), position);

    /// <inheritdoc cref="PlayOnce(string, Vector3)"/>
    public static ParticleEffect PlayOnce(ParticleRecipe recipe, Vector3 position)
    {
        var effect = Stage.Current.Root.AddChild("Effect", position).Add(new ParticleEffect(recipe));
        effect.Completed += effect.Owner.Destroy;
        effect.Play();
        return effect;
    }

    /// <summary>Starts from the beginning; particles that are already in the air fly on.</summary>
    public void Play()
    {
        _startedAt = _time;
        _stoppedAt = double.PositiveInfinity;
        _endsAt = _time + _recipe.Seconds;
        IsAlive = true;
        Enabled = true;
    }

    /// <summary>Bears no more particles, and lets the live ones fade.</summary>
    public void Stop()
    {
        if (IsPlaying)
        {
            _stoppedAt = _time;
            _endsAt = Math.Min(_endsAt, _time + _recipe.LongestLife);
        }
    }

    /// <summary>Stops, and removes every particle at once.</summary>
    public void Clear()
    {
        IsAlive = false;
        _time = 0;
        _cloud?.Clear();
        Enabled = PlaysWhenShown;
    }

    internal override void Draw(in EffectBrush brush, EffectLayer layer)
    {
        if (!IsInPanel && layer != EffectLayer.Overlay)
        {
            Draw(brush, Owner.WorldMatrix, layer);
        }
    }

    internal void Draw(in EffectBrush brush, in Matrix4x4 placement, EffectLayer? layer)
    {
        if (IsAlive)
        {
            _cloud ??= new ParticleCloud(_recipe, IsInPanel);
            _cloud.CatchUp(_time, _startedAt, _stoppedAt, placement);
            _cloud.Draw(brush, layer);
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysWhenShown)
        {
            Play();
        }
    }

    protected override void OnSimulate()
    {
        if (!IsAlive)
        {
            return;
        }

        _time += IsRealTime ? GameTime.RealDelta : GameTime.Delta;
        if (_time >= _endsAt)
        {
            Clear();
            Completed?.Invoke();
        }
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Clear();
    }
}
