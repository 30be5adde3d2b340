using Taborix.Engine.Animation.Figures;

namespace UI.ChestUI;

/// <summary>A place for a reward, unseen until it lights up.</summary>
public sealed class RewardGlow : Widget
{
    private readonly Figure _glowAnimation = new Figure("glow").Inactive();

    /// <param name="scale">The light's size against its usual one.</param>
    public RewardGlow(float scale) => AddChild(_glowAnimation.Scaled(scale));

    public void Glow()
    {
        _glowAnimation.SetActive(true);
        _glowAnimation.Play("appear");
    }

    public void Darken() => _glowAnimation.SetActive(false);
}
