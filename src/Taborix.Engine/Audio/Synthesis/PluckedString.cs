namespace Taborix.Engine.Audio.Synthesis;

/// <summary>A string: its shape when plucked runs round a delay line and loses its edges on every pass.</summary>
internal sealed class PluckedString
{
    /// <summary>Where the string is pulled, as a share of its length; nearer the end is brighter.</summary>
    private const float PluckPoint = 0.14f;
    private const float Scratch = 0.3f;

    /// <summary>The delay of averaging two neighbours, in samples.</summary>
    private const float AveragingDelay = 0.5f;

    /// <summary>The tuning filter rings if its delay comes near zero samples.</summary>
    private const float MinTuningDelay = 0.2f;

    private readonly float[] _line;
    private readonly float _tuning;
    private int _index;
    private float _previous;
    private float _tuningState;

    public PluckedString(float hertz, uint noiseSeed)
    {
        // The line holds whole samples; an all-pass filter adds the fraction that keeps high notes in tune.
        var period = SoundFormat.FramesPerSecond / hertz - AveragingDelay;
        _line = new float[Math.Max((int)(period - MinTuningDelay), 2)];
        var fraction = MathF.Max(period - _line.Length, MinTuningDelay);
        _tuning = (1f - fraction) / (1f + fraction);

        var noise = new Noise(noiseSeed);
        for (var i = 0; i < _line.Length; i++)
        {
            var along = (float)i / _line.Length;
            _line[i] = 2f * MathF.Min(along / PluckPoint, (1f - along) / (1f - PluckPoint)) + Scratch * noise.Next();
        }

        var offset = _line.Average();
        for (var i = 0; i < _line.Length; i++)
        {
            _line[i] -= offset;
        }
    }

    public float Next()
    {
        var sample = _line[_index];
        var averaged = (sample + _previous) / 2f;
        var tuned = _tuning * averaged + _tuningState;
        _tuningState = averaged - _tuning * tuned;
        _previous = sample;
        _line[_index] = tuned;
        _index = (_index + 1) % _line.Length;
        return sample;
    }
}
