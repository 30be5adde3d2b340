using Taborix.Engine.Graphics.Models;

namespace Taborix.Engine.Animation;

/// <summary>The clip that is playing, laid over the frozen poses of those that are still fading out.</summary>
internal sealed class ClipMixer
{
    // A fade can be cut short by another; beyond this many the oldest pose no longer shows.
    private const int MostLayers = 3;

    // The newest comes first.
    private readonly Layer[] _layers = new Layer[MostLayers];
    private int _count = 1;

    public Clip? Clip => _layers[0].Clip;

    /// <summary>The seconds of the clip that have been played, counting on through its loops.</summary>
    public float Time => _layers[0].Time;

    public void Play(Clip? clip, float fadeSeconds)
    {
        Array.Copy(_layers, 0, _layers, 1, MostLayers - 1);
        _layers[0] = new Layer { Clip = clip, FadeSeconds = fadeSeconds };
        _count = fadeSeconds > 0f ? Math.Min(_count + 1, MostLayers) : 1;
    }

    public void Advance(float seconds, float clipSpeed)
    {
        ref var newest = ref _layers[0];
        newest.Time += seconds * clipSpeed;

        // A clip that is hurried along must not be over before it has faded in.
        newest.Age += seconds * MathF.Max(1f, clipSpeed);
        if (newest.Age >= newest.FadeSeconds)
        {
            _count = 1;
        }
    }

    public void Sample(Skeleton skeleton, Span<JointPose> pose)
    {
        _layers[_count - 1].Sample(skeleton, pose);
        Span<JointPose> newer = stackalloc JointPose[pose.Length];
        for (var i = _count - 2; i >= 0; i--)
        {
            newer.Fill(JointPose.Rest);
            _layers[i].Sample(skeleton, newer);
            var weight = _layers[i].Age / _layers[i].FadeSeconds;
            for (var joint = 0; joint < pose.Length; joint++)
            {
                pose[joint] = JointPose.Lerp(pose[joint], newer[joint], weight);
            }
        }
    }

    private struct Layer
    {
        public Clip? Clip;
        public float Time;
        public float Age;
        public float FadeSeconds;

        public readonly void Sample(Skeleton skeleton, Span<JointPose> pose) =>
            Clip?.Sample(Clip.Loops ? Time / Clip.Length % 1f : MathF.Min(Time / Clip.Length, 1f), skeleton, pose);
    }
}
