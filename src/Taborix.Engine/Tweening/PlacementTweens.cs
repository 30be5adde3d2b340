/*
 * Builds each tween from a function of the start value and the eased progress. The public methods
 * supply that function, and four private helpers join it to one property of the object and key and
 * bind the result through Of. The start is read when the tween first shows a value, not when it is
 * made, so a delayed or sequenced tween sets out from wherever the object is by then.
 */
using Taborix.Engine.Scenes;

namespace Taborix.Engine.Tweening;

/// <summary>Tweens of an object's position, rotation and scale; each is keyed and bound to that object.</summary>
public static class PlacementTweens
{
    extension(SceneObject target)
    {
        // Passes over tweens that are nested in a sequence, even if they change this object.
        public void KillTweens() => Tween.KillAll(target);

        // Lerp does not clamp, so an ease that leaves the range from 0 to 1 carries the object
        // past the target and back.
        public Tween MoveTo(Vector3 position, float seconds) =>
            Move(target, (start, progress) => Vector3.Lerp(start, position, progress), seconds);

        public Tween MoveLocalTo(Vector3 position, float seconds) =>
            MoveLocal(target, (start, progress) => Vector3.Lerp(start, position, progress), seconds);

        /// <summary>Moves by an offset, leaving the axes on which it is zero to others.</summary>
        public Tween MoveLocalBy(Vector3 offset, float seconds) => MoveLocal(
            target,
            (start, progress) => Vector3.ConditionalSelect(
                Vector3.Equals(offset, Vector3.Zero), target.LocalPosition, start + offset * progress),
            seconds);

        // The other two axes are read afresh for each value, so tweens of X and Y can play side by
        // side; MoveLocalTo would overwrite all three.
        public Tween MoveLocalXTo(float x, float seconds) => MoveLocal(
            target, (start, progress) => target.LocalPosition with { X = float.Lerp(start.X, x, progress) }, seconds);

        public Tween MoveLocalYTo(float y, float seconds) => MoveLocal(
            target, (start, progress) => target.LocalPosition with { Y = float.Lerp(start.Y, y, progress) }, seconds);

        /// <summary>Moves to a point in so many arcs of the given height.</summary>
        public Tween JumpTo(Vector3 position, float height, int jumps, float seconds) => Move(
            target,
            (start, progress) =>
            {
                // The fraction within the current jump. With 2 jumps of height 3, progress 0.25
                // gives 0.5 and a lift of 4 * 3 * 0.5 * 0.5 = 3, the top of the first arc; at
                // progress 1 it is 0, so the object lands on the target.
                var arc = progress * jumps % 1f;
                return Vector3.Lerp(start, position, progress) + Vector3.UnitY * (4f * height * arc * (1f - arc));
            },
            seconds).Eased(Ease.Linear);

        /// <summary>Moves from where the object stands along a smooth curve through the points.</summary>
        public Tween MoveThrough(Vector3[] points, float seconds)
        {
            // Filled on the first write, because the start is not known earlier, and then reused.
            // The array of points is copied only at that moment, so a change made to it before
            // then still counts.
            SmoothPath? path = null;
            return Move(
                target, (start, progress) => (path ??= new SmoothPath([start, .. points])).At(progress), seconds);
        }

        public Tween ScaleTo(float scale, float seconds) => target.ScaleTo(new Vector3(scale), seconds);

        public Tween ScaleTo(Vector3 scale, float seconds) =>
            Resize(target, (start, progress) => Vector3.Lerp(start, scale, progress), seconds);

        /// <summary>Turns about the object's own axes, by a full circle or more if asked.</summary>
        public Tween RotateLocalBy(Vector3 degrees, float seconds) =>
            Turn(target, (start, progress) => start * Rotations.FromAngles(degrees * progress), seconds);

        public Tween ShakePosition(float seconds, Vector3 strength, int swingsPerSecond = 10, float scatter = 90f)
        {
            // Made once, so repeated cycles swing the same way. The number of swings is cut to a
            // whole one: 10 a second for 0.25 seconds gives 2, which is also the least that Shake
            // uses.
            var shake = new Shake(strength, (int)(swingsPerSecond * seconds), scatter);
            // Shake eases each swing by itself; the default ease on top would crowd the swings
            // into the beginning. The last offset is zero, which brings the object back to its
            // start.
            return MoveLocal(target, (start, progress) => start + shake.At(progress), seconds).Eased(Ease.Linear);
        }

        public Tween ShakeRotation(float seconds, Vector3 degrees, int swingsPerSecond = 10, float scatter = 90f)
        {
            var shake = new Shake(degrees, (int)(swingsPerSecond * seconds), scatter);
            // The offsets serve as angles, each applied to the start rotation, so turns do not add
            // up from frame to frame.
            return Turn(target, (start, progress) => start * Rotations.FromAngles(shake.At(progress)), seconds)
                .Eased(Ease.Linear);
        }
    }

    /// <summary>Keys and binds a tween to an object.</summary>
    public static Tween Of(this Tween tween, SceneObject target) => tween.KeyedTo(target).BoundTo(target);

    private static Tween Move(SceneObject target, Func<Vector3, float, Vector3> valueAt, float seconds) =>
        Tweens.Custom(() => target.Position, value => target.Position = value, valueAt, seconds).Of(target);

    private static Tween MoveLocal(SceneObject target, Func<Vector3, float, Vector3> valueAt, float seconds) =>
        Tweens.Custom(() => target.LocalPosition, value => target.LocalPosition = value, valueAt, seconds).Of(target);

    private static Tween Turn(SceneObject target, Func<Quaternion, float, Quaternion> valueAt, float seconds) =>
        Tweens.Custom(() => target.LocalRotation, value => target.LocalRotation = value, valueAt, seconds).Of(target);

    private static Tween Resize(SceneObject target, Func<Vector3, float, Vector3> valueAt, float seconds) =>
        Tweens.Custom(() => target.LocalScale, value => target.LocalScale = value, valueAt, seconds).Of(target);
}
