using Taborix.Engine.Graphics;

namespace Taborix.Engine.Tweening;

/// <summary>Makes tweens of any value that can be read and written.</summary>
public static class Tweens
{
    public static Tween To(Func<float> read, Action<float> write, float end, float seconds) =>
        Custom(read, write, (start, progress) => float.Lerp(start, end, progress), seconds);

    public static Tween To(Func<Vector2> read, Action<Vector2> write, Vector2 end, float seconds) =>
        Custom(read, write, (start, progress) => Vector2.Lerp(start, end, progress), seconds);

    public static Tween To(Func<Vector3> read, Action<Vector3> write, Vector3 end, float seconds) =>
        Custom(read, write, (start, progress) => Vector3.Lerp(start, end, progress), seconds);

    public static Tween To(Func<Color> read, Action<Color> write, Color end, float seconds) =>
        Custom(read, write, (start, progress) => Color.Lerp(start, end, progress), seconds);

    /// <summary>Reports the eased progress from 0 to 1.</summary>
    public static Tween Progress(float seconds, Action<float> write) => To(static () => 0f, write, 1f, seconds);

    public static Tween CallAfter(float seconds, Action callback) => new Sequence().Pause(seconds).Then(callback);

    /// <summary>A tween whose value is a function of the start value and the eased progress.</summary>
    public static Tween Custom<T>(Func<T> read, Action<T> write, Func<T, float, T> valueAt, float seconds)
        where T : struct => new ValueTween<T>(read, write, valueAt, seconds);
}
