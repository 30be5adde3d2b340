/*
 * Measures the curve once, as straight pieces between ten samples per segment, and keeps the
 * running distance at each sample. At turns progress into a distance, looks up the samples around
 * it and evaluates the curve between them. At least one point is needed.
 */
namespace Taborix.Engine.Tweening;

/// <summary>A Catmull-Rom curve through points, travelled at an even speed.</summary>
internal sealed class SmoothPath
{
    private const int SamplesPerSegment = 10;

    private readonly Vector3[] _points;
    private readonly float[] _distances;

    public SmoothPath(Vector3[] points)
    {
        _points = points;
        _distances = new float[(points.Length - 1) * SamplesPerSegment + 1];
        for (var i = 1; i < _distances.Length; i++)
        {
            _distances[i] = _distances[i - 1] + Vector3.Distance(Sample(i - 1), Sample(i));
        }
    }

    public Vector3 At(float progress)
    {
        var distance = progress * _distances[^1];
        // Also keeps a path without length away from the division below.
        if (progress >= 1f || distance <= 0f)
        {
            return progress >= 1f ? _points[^1] : _points[0];
        }

        var next = 1;
        while (_distances[next] < distance)
        {
            next++;
        }

        // The sample before lies short of the distance, so the divisor is above 0. With distances
        // 4 and 6 at samples 2 and 3, distance 5 gives sample 2.5.
        return Sample(next - (_distances[next] - distance) / (_distances[next] - _distances[next - 1]));
    }

    private Vector3 Sample(float sample)
    {
        var segment = (int)(sample / SamplesPerSegment);
        var t = sample / SamplesPerSegment - segment;
        var (a, b, c, d) = (Point(segment - 1), Point(segment), Point(segment + 1), Point(segment + 2));
        return b + 0.5f * t * (c - a + t * (2f * a - 5f * b + 4f * c - d + t * (3f * (b - c) + d - a)));
    }

    /// <summary>
    /// Beyond either end the end point stands in as the missing neighbour.
    /// </summary>
    private Vector3 Point(int index) => _points[Math.Clamp(index, 0, _points.Length - 1)];
}
