/*
 * Moves one scroll offset in one of three ways: following a finger, gliding out a wheel turn, or
 * coasting and springing back. Hold, Pull, LetGo and Glide take the input, and Advance, run by
 * ScrollView right after it refreshes Range, picks the way and updates the velocity. Offset may
 * lie outside 0 to Range during a pull or after Range shrinks; coasting brings it back.
 */
namespace Taborix.Engine.UI;

/// <summary>How far a list is scrolled from its start, and how it coasts, springs back and comes to rest.</summary>
internal sealed class ScrollMotion
{
    private const float CoastDecayPerSecond = 3.5f;
    private const float SpringDecayPerSecond = 14;
    private const float WheelDecayPerSecond = 20;
    private const float VelocitySmoothingPerSecond = 25;
    private const float RestPixelsPerSecond = 20;
    private const float RestPixels = 0.5f;

    /// <summary>The furthest that a list can be pulled past its ends.</summary>
    private const float GivePixels = 160;

    private float _fingerOffset;
    private float _offsetAtLastStep;
    private float _wheelLeft;

    /// <summary>The greatest offset at rest: how much longer the content is than its window.</summary>
    public float Range { get; set; }

    public float Offset { get; private set; }

    /// <summary>In design pixels a second; exactly 0 at rest.</summary>
    public float Velocity { get; private set; }

    public bool IsHeld { get; private set; }

    private float Overshoot => Offset - Within(Offset);

    public void JumpTo(float offset)
    {
        Stop();
        // All three move together, so a jump while held is not measured as speed.
        Offset = _fingerOffset = _offsetAtLastStep = Within(offset);
    }

    public void Stop() => (Velocity, _wheelLeft) = (0, 0);

    public void Hold()
    {
        IsHeld = true;
        _fingerOffset = Offset;
    }

    public void Pull(float pixels)
    {
        _fingerOffset += pixels;
        var beyond = _fingerOffset - Within(_fingerOffset);
        // Past an end the first pixels count about half and the give nears 160: 320 pixels of pull
        // show as 80.
        Offset = Within(_fingerOffset) + GivePixels * beyond / (MathF.Abs(beyond) + 2 * GivePixels);
    }

    public void LetGo() => IsHeld = false;

    public void Glide(float pixels)
    {
        Velocity = 0;
        // Turns add up but aim no further than an end: at 900 of 1000, a turn of 220 leaves 100 to
        // go.
        _wheelLeft = Within(Offset + _wheelLeft + pixels) - Offset;
    }

    public void Advance(float seconds)
    {
        if (IsHeld && seconds > 0)
        {
            var measured = (Offset - _offsetAtLastStep) / seconds;
            // Only the gap to the measured speed fades, which smooths jerky frames yet lets a
            // finger held still bring the velocity to exactly 0.
            Velocity = Fade(Velocity - measured, VelocitySmoothingPerSecond, seconds, RestPixelsPerSecond) + measured;
        }
        else if (_wheelLeft != 0)
        {
            var left = Fade(_wheelLeft, WheelDecayPerSecond, seconds, RestPixels);
            Offset = Within(Offset + _wheelLeft - left);
            _wheelLeft = left;
        }
        else
        {
            Coast(seconds);
        }

        _offsetAtLastStep = Offset;
    }

    private static float Fade(float value, float decayPerSecond, float seconds, float rest)
    {
        value *= MathF.Exp(-decayPerSecond * seconds);
        return MathF.Abs(value) < rest ? 0 : value;
    }

    private void Coast(float seconds)
    {
        var decay = Overshoot == 0 ? CoastDecayPerSecond : 2 * SpringDecayPerSecond;
        Velocity = Fade(Velocity, decay, seconds, RestPixelsPerSecond);
        Offset += Velocity * seconds;
        var overshoot = Math.Clamp(Overshoot, -GivePixels, GivePixels);
        // An overshoot that fades below half a pixel becomes 0, so the list lands exactly on its
        // end.
        Offset = Within(Offset) + Fade(overshoot, SpringDecayPerSecond, seconds, RestPixels);
    }

    /// <summary>
    /// Clamp throws if Range is negative, so its setter must keep it at 0 or more.
    /// </summary>
    private float Within(float offset) => Math.Clamp(offset, 0, Range);
}
