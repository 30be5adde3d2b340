using Taborix.Engine.Graphics;

namespace Taborix.Engine.Effects;

/// <summary>Lights something up in a colour at once, and lets the light die away.</summary>
public sealed class FlashFeedback(Action<Color> light, Color color, float seconds) : Feedback(seconds)
{
    private protected override void Show(float progress) => light(Color.Lerp(color, Color.Clear, progress));

    private protected override void Interrupt() => Show(1);
}
