/*
 * Splits a resource amount over pooled icons and sends each along a bent path to a counter.
 * FlyResourceSequence gives an icon its share and start, FlightPath picks its three points, and
 * Fly starts the tweens without waiting for them. The counter hears of a share only when that
 * icon's sequence ends, and the icon is released right after.
 */
using Taborix.Engine.Graphics;
using Taborix.Engine.Tweening;

namespace Taborix.Game.Core.Services;

// The flight of resource icons to a counter.
public static partial class Helper
{
    private const int MaxFlySpawnCount = 12;
    private const float RandomSpawnRadiusPixels = 60f;
    private const float FlightBend = 0.25f;
    private const float FlightSeconds = 0.6f;
    private const float IconPopSeconds = 0.2f;

    private static readonly Vector2 FlightBendPlace = new(0.35f, 0.75f);
    private static readonly Vector2 FlightDelaySeconds = new(0.1f, 0.25f);

    /// <summary>Splits an amount among icons that fly on real time; the counter gets each share as it lands.</summary>
    /// <param name="parent">What the icons are drawn under; with none, the counter.</param>
    /// <param name="forceScreenCoordinates">The counter stands in the world, so fly to its place on the screen.</param>
    public static void FlyResourceSequence(
        Vector3 spawnPosition,
        IResourceCounter counter,
        Template<FlyResource> template,
        Sprite? sprite,
        int amount,
        Pool pool,
        SceneObject? parent = null,
        bool forceScreenCoordinates = false,
        bool flyLeft = false)
    {
        // With an amount of 0 or less the loop never runs, so nothing is divided by zero and the
        // counter is not called.
        var count = Math.Min(amount, MaxFlySpawnCount);
        for (var i = 0; i < count; i++)
        {
            var icon = pool.Get(template, spawnPosition, parent: parent ?? counter.Transform);
            // The last icon carries the remainder, so the shares add up to the amount: 30 gives 12
            // icons, eleven with 2 and the last with 2 + 6 = 8.
            icon.ContainedResourceCount = amount / count + (i == count - 1 ? amount % count : 0);
            icon.SetSprite(sprite);
            icon.Owner.KillTweens();
            icon.Owner.LocalScale = Vector3.Zero;
            var scatter = Dice.Cosmetic.InUnitCircle() * RandomSpawnRadiusPixels;
            icon.Owner.Position = spawnPosition + new Vector3(scatter, 0f);

            var place = counter.Transform.Position;
            var target = forceScreenCoordinates ? Camera.WorldToScreen(place) : place;
            var delaySeconds = i == 0 ? 0f : FlightDelaySeconds.RandomValue(Dice.Cosmetic);
            Fly(icon, FlightPath(spawnPosition, target, flyLeft), delaySeconds, counter);
        }
    }

    private static Vector3[] FlightPath(Vector3 spawn, Vector3 target, bool flyLeft)
    {
        // At right angles to the flight and a quarter of its length: a flight of 100 straight up
        // bends 25 towards positive X, or towards negative X with flyLeft.
        var sideways = new Vector3(target.Y - spawn.Y, spawn.X - target.X, 0f) * (flyLeft ? -FlightBend : FlightBend);
        // The lerp runs from the target back to the spawn, so 0.35 lies 65% of the way along and
        // 0.75 only 25%.
        return [spawn, Vector3.Lerp(target, spawn, FlightBendPlace.RandomValue(Dice.Cosmetic)) + sideways, target];
    }

    private static void Fly(FlyResource icon, Vector3[] path, float delaySeconds, IResourceCounter counter) =>
        new Sequence()
            .Pause(delaySeconds)
            .Append(icon.Owner.ScaleTo(1f, IconPopSeconds).Eased(Ease.OutCirc))
            .Join(icon.Owner.MoveThrough(path, FlightSeconds).Eased(Ease.Linear))
            .Append(icon.Owner.ScaleTo(0f, IconPopSeconds).Eased(Ease.InCirc))
            .OnRealTime()
            .Of(icon.Owner)
            .Then(() =>
            {
                // The share is read before the release, after which the pool may hand the icon out
                // with another one.
                counter.UpdateResourceUiView(icon.ContainedResourceCount);
                icon.Release();
            });
}
