using Taborix.Engine.Timing;

namespace Taborix.Engine.Tweening;

/// <summary>A run of offsets that swing to and fro, die down and end at zero.</summary>
internal sealed class Shake
{
    private readonly Vector3[] _offsets;

    /// <param name="strength">The widest swing along each axis.</param>
    /// <param name="swings">How many times the direction turns round.</param>
    /// <param name="scatterDegrees">How far a swing may stray from straight back.</param>
    public Shake(Vector3 strength, int swings, float scatterDegrees)
    {
        _offsets = new Vector3[Math.Max(swings, 2) + 1];
        var direction = Dice.Cosmetic.OnUnitSphere();
        for (var i = 1; i < _offsets.Length - 1; i++)
        {
            _offsets[i] = direction * strength * (1f - (i - 1f) / (_offsets.Length - 1));
            var stray = float.DegreesToRadians(Dice.Cosmetic.Between(-scatterDegrees, scatterDegrees));
            direction =
                Vector3.Transform(-direction, Quaternion.CreateFromAxisAngle(Dice.Cosmetic.OnUnitSphere(), stray));
        }
    }

    public Vector3 At(float progress)
    {
        var place = Math.Clamp(progress, 0f, 1f) * (_offsets.Length - 1);
        var index = Math.Min((int)place, _offsets.Length - 2);
        return Vector3.Lerp(_offsets[index], _offsets[index + 1], Ease.OutQuad.At(place - index));
    }
}
