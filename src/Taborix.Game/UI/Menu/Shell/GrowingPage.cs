namespace Taborix.Game.UI.Menu;

/// <summary>A page that springs out of nothing when it is opened.</summary>
public abstract class GrowingPage : MainMenuPage
{
    private const float GrowSeconds = 0.15f;

    public override void Open()
    {
        CanvasGroup.KillTweens();
        base.Open();
        CanvasGroup.PageEntrance(GrowSeconds, OnGrown);
    }

    public override void Close()
    {
        CanvasGroup.Scaled(0f).KillTweens();
        base.Close();
    }

    protected abstract void OnGrown();
}
