/*
 * Assembles the new-location window and hands the widgets that change to a
 * ShowRewardForWinLevelScreen on the same canvas. The group starts hidden and the blocker
 * inactive, until the screen's Show turns both on and fills in the level's picture, name and
 * reward.
 */
using Taborix.Engine.Effects;
using Taborix.Game.Core;
using Taborix.Game.UI.Menu;

namespace UI.MainMenu.UnlockedScreens;

/// <summary>Builds the screen that presents a new location.</summary>
public static class UnlockScreenLayout
{
    public static ShowRewardForWinLevelScreen Build(LoadLevelPage map)
    {
        var title = Make.Text("New Location!", Theme.HeroSize).Tinted(Theme.Gold).At(0f, 700f);
        var picture = Make.Icon((Sprite?)null, 860f).At(0f, 220f);
        var name = Make.Text("", Theme.TitleSize);
        var tile = new RewardUnlockedItem().At(0f, -480f);
        var prompt = Make.Text("Tap to continue", Theme.HeadingSize).At(0f, -760f);
        // Stretched over the whole group, so that a tap anywhere continues; the prompt is only a
        // label.
        var button = new Button("Enter location").Stretched();
        var blocker = new Widget("Unlocking").Stretched().CatchingPointer().Inactive();
        var group = new CanvasGroup("New location").Stretched().Hidden().With(
            Make.Backdrop(),
            Make.Rays(1500f, Theme.Gold.WithAlpha(0.45f)).At(0f, 220f),
            new ParticlePanel("interface/confetti_rain", playsWhenShown: true).At(Anchor.Top),
            picture,
            title,
            Make.Ribbon(name, 820f).At(0f, -230f),
            tile,
            prompt,
            button);

        // The blocker sits beside the group, not inside it, because it must stay active after the
        // group has faded out, until the map calls back.
        return Make.Canvas("Location unlock", Layer.Window).With(blocker, group).Add(
            new ShowRewardForWinLevelScreen(ScenesContainer.Shipped, map)
            {
                CanvasGroup = group,
                TapToContinueButton = button,
                TapToContinueText = prompt,
                RewardTile = tile,
                LocationName = name,
                LocationImage = picture,
                Title = title.Add(new WrapRichText(title) { CurveScale = 30f }),
                Blocker = blocker,
            });
    }
}
