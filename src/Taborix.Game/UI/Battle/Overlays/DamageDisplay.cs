namespace Taborix.Game.UI.Battle;

/// <summary>Reddens the edges of the screen for a while after the hero has lost health.</summary>
public sealed class DamageDisplay(CanvasGroup displayCanvas) : SceneBehaviour, IHealthListener
{
    private const float FadeSeconds = 0.25f;
    private const float StaySeconds = 2f;

    private Routine? _hiding;

    public void OnHealth(GameEntity entity, float value)
    {
        if (value < entity.maxHealth.value)
        {
            ShowDamageDisplay();
        }
    }

    public void ShowDamageDisplay()
    {
        // An earlier hit's wait must not run out during this fade and take its callback along.
        _hiding.Stop(this);
        displayCanvas.Show(FadeSeconds, 0f, HideDamageDisplay);
    }

    public void HideDamageDisplay()
    {
        _hiding.Stop(this);
        _hiding = StartRoutine(Helper.WaitRealTime(StaySeconds, () => displayCanvas.Hide(FadeSeconds)));
    }
}
