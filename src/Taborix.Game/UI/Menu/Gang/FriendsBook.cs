using SessionWeapon.Configs;

namespace Taborix.Game.UI.Menu;

/// <summary>The little book that tells the story of the current cat's friend.</summary>
public sealed class FriendsBook : SceneBehaviour
{
    private const float FadeSeconds = 0.25f;

    public required CanvasGroup NarrativeCanvas { get; init; }

    public required Label FriendName { get; init; }

    public required Label Description { get; init; }

    public required Image FriendImage { get; init; }

    public required Button OpenButton { get; init; }

    public required IReadOnlyList<Button> CloseButtons { get; init; }

    public SessionWeaponConfig? Cat { get; set; }

    public void OpenNarrative()
    {
        OpenButton.Bounce();
        if (Cat is null)
        {
            return;
        }

        FriendImage.Sprite = Cat.FriendIcon;
        FriendName.Text = Cat.FriendName;
        Description.Text = Cat.FriendDescription;
        NarrativeCanvas.Show(FadeSeconds);

        // The tabs must not be reached through the fade, or the story would stay up over another page.
        NarrativeCanvas.BlocksPointer = true;
    }

    public void Close() => NarrativeCanvas.Hide(FadeSeconds);

    protected override void OnCreated()
    {
        OpenButton.Clicked += OpenNarrative;
        foreach (var button in CloseButtons)
        {
            button.Clicked += Close;
        }
    }
}
