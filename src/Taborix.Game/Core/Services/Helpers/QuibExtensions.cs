using System.Globalization;
using Taborix.Engine.Tweening;

namespace Taborix.Game.Core.Services;

/// <summary>Small extensions for routines, scene objects, vectors and numbers.</summary>
public static class QuibExtensions
{
    private const int ShortenFrom = 10_000;
    private const int DigitsPerSuffix = 3;

    private static readonly string[] Suffixes =
        ["", "K", "M", "B", "t", "q", "Q", "s", "S", "O", "N", "d", "U", "D", "T"];

    /// <summary>Stops a routine, if there is one and the given behaviour runs it.</summary>
    public static void Stop(this Routine? routine, SceneBehaviour owner)
    {
        if (routine?.Owner == owner)
        {
            routine.Stop();
        }
    }

    public static void Activate(this SceneBehaviour behaviour) => behaviour.Owner.Activate();

    public static void Activate(this SceneObject sceneObject) => sceneObject.SetActive(true);

    public static void Deactivate(this SceneBehaviour behaviour) => behaviour.Owner.Deactivate();

    public static void Deactivate(this SceneObject sceneObject) => sceneObject.SetActive(false);

    /// <summary>Destroys every child, at once or at the end of the frame; their tweens stop at once.</summary>
    public static void DestroyChildren(this SceneObject parent, bool immediate = false)
    {
        foreach (var child in parent.Children.Reverse())
        {
            child.KillTweens();
            if (immediate)
            {
                child.DestroyNow();
            }
            else
            {
                child.Destroy();
            }
        }
    }

    /// <summary>Any one element; the default value, without a draw, when there is none.</summary>
    public static T? GetRandomElement<T>(this IReadOnlyList<T>? items, Dice? dice = null) =>
        items is { Count: > 0 } ? items[(dice ?? Dice.Play).Below(items.Count)] : default;

    /// <summary>A number from x to y, both included.</summary>
    public static float RandomValue(this Vector2 range, Dice? dice = null) =>
        (dice ?? Dice.Play).Between(range.X, range.Y);

    public static Vector3 XZOnly(this Vector3 vector) => vector with { Y = 0f };

    /// <summary>Turns to face a point, whatever its height.</summary>
    public static void HorizontalLookAt(this SceneObject turner, Vector3 target) =>
        turner.LookAt(target with { Y = turner.Position.Y });

    /// <summary>Turns one frame's share of the way towards a point, whatever its height.</summary>
    public static void HorizontalSoftLookAt(this SceneObject turner, Vector3 target, float speed)
    {
        var direction = (target - turner.Position).XZOnly();
        if (direction != Vector3.Zero)
        {
            var share = Math.Clamp(GameTime.Delta * speed, 0f, 1f);
            turner.Rotation = Quaternion.Lerp(turner.Rotation, Rotations.Facing(direction), share);
        }
    }

    public static int ToInt(this bool value) => value ? 1 : 0;

    /// <inheritdoc cref="ToShortString(ulong)"/>
    public static string ToShortString(this int value) =>
        value < 0 ? value.ToString(CultureInfo.InvariantCulture) : ((ulong)value).ToShortString();

    /// <summary>The number cut (not rounded) to its leading digits and a suffix, from 10K upwards.</summary>
    public static string ToShortString(this ulong value)
    {
        var digits = value.ToString(CultureInfo.InvariantCulture);
        var suffix = value < ShortenFrom ? 0 : (digits.Length - 1) / DigitsPerSuffix;
        return digits[..^(suffix * DigitsPerSuffix)] + Suffixes[suffix];
    }
}
