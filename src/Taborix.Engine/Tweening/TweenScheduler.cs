/*
 * Holds every tween from its construction until the end of an Update that finds it finished, dead
 * or nested. Nested ones are dropped because their sequence plays them. The kill methods only mark
 * a tween, so they can be called from its callbacks while Update walks the list.
 */
using Taborix.Engine.Scenes;
using Taborix.Engine.Timing;

namespace Taborix.Engine.Tweening;

/// <summary>Plays the tweens once a step, oldest first; one made meanwhile waits for the next step.</summary>
internal sealed class TweenScheduler
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Kill(object target)
    {
        foreach (var tween in _tweens)
        {
            if (tween.Target == target && !tween.IsNested)
            {
                tween.Kill();
            }
        }
    }

    public void KillWithin(SceneObject root)
    {
        foreach (var tween in _tweens)
        {
            if (tween.Lifetime?.IsWithin(root) == true)
            {
                tween.Kill();
            }
        }
    }

    public void Update()
    {
        // The count is fixed first, because callbacks may add tweens; an index allows that where
        // foreach would throw.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            if (!IsPlaying(tween) || tween.IsPaused)
            {
                continue;
            }

            try
            {
                tween.Advance(tween.IsRealTime ? GameTime.RealDelta : GameTime.Delta);
            }
            catch (Exception error)
            {
                // Killed so that it does not fail again each step; the others play on.
                tween.Kill();
                Log.Error(error, $"A tween of \"{tween.Target}\" failed");
            }
        }

        _tweens.RemoveAll(static tween => !IsPlaying(tween));
    }

    private static bool IsPlaying(Tween tween) => tween.IsActive && !tween.IsNested;
}
