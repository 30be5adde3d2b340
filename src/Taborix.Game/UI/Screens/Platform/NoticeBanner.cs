using Taborix.Engine.Storage;

namespace Taborix.Game.UI.Screens.Platform;

/// <summary>Tells the player what has happened to the save, and stays until it is clicked away.</summary>
public sealed class NoticeBanner : SceneBehaviour
{
    private const float FadeSeconds = 0.25f;

    public required CanvasGroup Group { get; init; }

    public required Label Message { get; init; }

    public required Button CloseButton { get; init; }

    public void Show(SaveNotice notice)
    {
        Message.Text = notice.Text;
        Group.Show(FadeSeconds, 0f);
    }

    protected override void OnCreated() => CloseButton.Clicked += () => Group.Hide(FadeSeconds, 0f);
}
