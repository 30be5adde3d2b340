using Taborix.Engine.Effects;

namespace Player;

/// <summary>A line that snaps from a weapon's tip to what it strikes, and is reeled back in.</summary>
public sealed class StrikeLine(Beam beam) : SceneBehaviour
{
    private const float ReelSeconds = 0.22f;

    private Vector3 _target;
    private float _secondsLeft;

    public void CastTo(Vector3 point) => (_target, _secondsLeft) = (point, ReelSeconds);

    protected override void OnLateFrame()
    {
        if (_secondsLeft <= 0f)
        {
            beam.Hide();
            return;
        }

        beam.From = Owner.Position;
        beam.To = Vector3.Lerp(beam.From, _target, Ease.OutCubic.At(_secondsLeft / ReelSeconds));
        _secondsLeft -= GameTime.Delta;
    }
}
