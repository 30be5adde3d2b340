/*
 * Assembles the hidden skill panel, giving each button a locked and a live look, and hands the
 * widgets to the behaviours that drive them. Both looks start hidden, so a button stays invisible
 * until SkillPanel or SkillElement shows one. Icon, shade and ring have no sprite until
 * SkillElement.Init supplies it.
 */
namespace Taborix.Game.UI.Battle;

/// <summary>Builds the two round skill buttons in the HUD's bottom left corner.</summary>
public static class SkillPanelLayout
{
    private const float DiscWidth = 184f;
    private const float DiscHeight = 193f;

    /// <summary>The disc's picture includes its shadow, so the disc itself lies this far above the middle.</summary>
    private const float DiscLift = (DiscHeight - DiscWidth) / 2f;

    public static SkillPanel Build()
    {
        var panel = new CanvasGroup("Skills").Stretched().Hidden();
        var laser = panel.Adopt(BuildButton("Eye laser", Tone.Gold, 126f));
        var bulletTime = panel.Adopt(BuildButton("Bullet time", Tone.Blue, 330f));
        // AddSkills matches skills to this list by index, so the order decides which slot a skill
        // gets, and two skills are the limit.
        return panel.Add(new SkillPanel(panel, [laser, bulletTime]));
    }

    private static SkillElement BuildButton(string name, Tone tone, float x)
    {
        var disc = Disc(tone);
        var icon = Make.Icon((Sprite?)null, 124f).At(0f, DiscLift + 4f);
        var shade = new Image().Sized(DiscWidth).At(0f, DiscLift);
        // Shows 6 beyond the disc all round. With centres at 126 and 330, two rings 196 wide leave
        // a gap of 8.
        var ring = new Image { Fill = ImageFill.Clockwise }.Sized(DiscWidth + 12f).At(0f, DiscLift);
        var button = new Button(name).Sized(DiscWidth, DiscHeight).With(disc, icon, shade, ring);
        var live = new CanvasGroup("Unlocked").Hidden().With(button);
        var locked = new CanvasGroup("Locked").Hidden().With(Disc(Tone.Grey), Make.Icon("icons/lock", 96f).At(0f, 10f));
        return new Widget("Skill").At(Anchor.BottomLeft, x, HudLayout.ButtonRowHeight).With(locked, live)
            .Add(new SkillElement(live, locked)
            {
                ButtonUlt = button,
                ButtonImage = disc,
                Icon = icon,
                Usage = ring,
                Recharge = shade,
            });
    }

    private static Image Disc(Tone tone) => new Image(Theme.Disc(tone)).Sized(DiscWidth, DiscHeight);
}
