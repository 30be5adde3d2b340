namespace Taborix.Engine.Effects;

/// <summary>Sets something off, such as particles or a sound, and can keep the play going while it lasts.</summary>
public sealed class CueFeedback(Action cue, float holdSeconds = 0) : Feedback(holdSeconds)
{
    private protected override void Begin() => cue();
}
