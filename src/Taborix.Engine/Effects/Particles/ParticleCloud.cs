/*
 * Keeps an effect's particles in a pooled array and advances them only on request. CatchUp flies
 * the existing ones over the time since the last call, then works out from the recipe which births
 * fell into that gap and adds each at its proper age. Draw uses the placement left by CatchUp, so
 * CatchUp has to come first. Clear forgets time and placement and gives the array back.
 */
using System.Buffers;

namespace Taborix.Engine.Effects;

/// <summary>The live particles of one effect. They are worked out only when drawn, for all the time since.</summary>
internal sealed class ParticleCloud(ParticleRecipe recipe, bool isFlat)
{
    private const int FirstCapacity = 32;

    private Particle[] _particles = [];
    private int _count;
    private double _time;
    private Matrix4x4 _placement;
    private bool _isPlaced;

    /// <summary>Brings the particles up to <paramref name="now"/>, in seconds since the last clearing.</summary>
    public void CatchUp(double now, double startedAt, double stoppedAt, in Matrix4x4 placement)
    {
        // Read before the placement is overwritten. After a clearing there is no earlier place, so
        // the births start at the present one instead of trailing from a stale position.
        var cameFrom = _isPlaced ? _placement.Translation : placement.Translation;
        (_placement, _isPlaced) = (placement, true);
        // An effect is drawn once per layer, so later calls at the same time only renew the
        // placement.
        if (now <= _time)
        {
            return;
        }

        // Must precede the births, because Add already flies each new particle for its own age.
        FlyAll((float)(now - _time));
        for (var index = 0; index < recipe.Emitters.Count; index++)
        {
            var emitter = recipe.Emitters[index];
            var first = startedAt + emitter.Delay;
            // Whatever was born before this is dead by now, which bounds the work after a long
            // time undrawn.
            var from = Math.Max(_time, now - emitter.LongestLife);
            var until = Math.Min(now, stoppedAt);
            // The window includes its start but not its end, and the next one begins there, so a
            // burst falls into one window only.
            for (var number = 0; number < emitter.Burst && first >= from && first < until; number++)
            {
                Add(index, number, now - first, placement.Translation);
            }

            until = Math.Min(until, startedAt + emitter.LastBirth);
            // The first birth not before the window: at a rate of 10, with a window from 0.25 to
            // 0.5 seconds after the first, ticks 3 and 4 are born and tick 5 waits for the next
            // call. A rate of 0 gives no ticks.
            var tick = Math.Max(0, Math.Ceiling((from - first) * emitter.Rate));
            for (; tick < (until - first) * emitter.Rate; tick++)
            {
                // Births are spread along the way that the effect came, so that a fast one leaves an even wake.
                var birth = first + (tick / emitter.Rate);
                var origin = Vector3.Lerp(cameFrom, placement.Translation, (float)((birth - _time) / (now - _time)));
                Add(index, (int)tick, now - birth, origin);
            }
        }

        _time = now;
    }

    /// <summary>Draws the emitters of one layer, or all of them.</summary>
    public void Draw(in EffectBrush brush, EffectLayer? layer)
    {
        // Going through all particles once per emitter keeps the recipe's order from back to
        // front, whatever the order of birth.
        for (var index = 0; index < recipe.Emitters.Count; index++)
        {
            var emitter = recipe.Emitters[index];
            if (layer is not null && layer != emitter.Look.Layer)
            {
                continue;
            }

            var origin = emitter.IsAttached ? _placement.Translation : Vector3.Zero;
            foreach (ref readonly var particle in _particles.AsSpan(0, _count))
            {
                if (particle.Emitter == index)
                {
                    emitter.Look.Draw(brush, particle, origin + particle.Position);
                }
            }
        }
    }

    public void Clear()
    {
        (_count, _time, _isPlaced) = (0, 0, false);
        // The count is already zero, so nothing is copied and the rented array just goes back.
        MoveInto([]);
    }

    private void FlyAll(float seconds)
    {
        // Survivors close up towards the front in the same array; the write index never overtakes
        // the read index.
        var kept = 0;
        foreach (ref var particle in _particles.AsSpan(0, _count))
        {
            if (recipe.Emitters[particle.Emitter].Fly(ref particle, seconds))
            {
                _particles[kept++] = particle;
            }
        }

        _count = kept;
    }

    private void Add(int index, int number, double age, Vector3 origin)
    {
        var emitter = recipe.Emitters[index];
        var particle = emitter.Bear(number, _placement with { Translation = origin }, isFlat) with { Emitter = index };
        // A particle may have lived and died between two calls, and is then never stored.
        if (!emitter.Fly(ref particle, (float)age))
        {
            return;
        }

        if (_count == _particles.Length)
        {
            MoveInto(ArrayPool<Particle>.Shared.Rent(Math.Max(FirstCapacity, _count * 2)));
        }

        _particles[_count++] = particle;
    }

    /// <summary>
    /// Takes ownership of the new storage and returns the old one to the pool, so no span over the
    /// old array may be used afterwards. The empty starting array was not rented and is not
    /// returned.
    /// </summary>
    private void MoveInto(Particle[] storage)
    {
        _particles.AsSpan(0, _count).CopyTo(storage);
        if (_particles.Length > 0)
        {
            ArrayPool<Particle>.Shared.Return(_particles);
        }

        _particles = storage;
    }
}
