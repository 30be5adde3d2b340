/*
 * Creates the widgets of the skill page and hands them to a SkillsUpgradePage, which drives them.
 * Build puts the wheel, the two buttons and the perk tiles into two sections of one scrolling
 * list, and adds the bubble and the flying star beside it. Here only the number and place of the
 * tiles are settled; SkillsUpgradePage.Init fills them in. List order matters, since that page
 * matches tiles to stats and perks by index.
 */
using Player.Configs;
using Taborix.Engine.Effects;

namespace Taborix.Game.UI.Menu.Skills;

/// <summary>Builds the skill page: the wheel of six tiles, the two prices under it, and the grid of perks.</summary>
public static class SkillsUpgradePageLayout
{
    private const int PerkColumns = 5;

    /// <summary>The wheel's places as column and row, clockwise from the top left.</summary>
    private static readonly (int Column, int Row)[] WheelPlaces = [(-1, 0), (0, 0), (1, 0), (1, 1), (0, 1), (-1, 1)];

    public static SkillsUpgradePage Build()
    {
        // Only the counts are taken from this config; the page resolves PlayerConfig from the
        // container for the rest.
        var hero = PlayerConfig.Load();
        var slot = new PerkSlot(
            "New Perk", "Land here to learn a perk. Gems land here far more often.", Sprite.Load("icons/star"));
        // Stats take the first places and the shared slot takes those left over. Place (-1, 1)
        // lands at x = -(316 + 8) = -324 and y = -226 - (290 + 4) = -520.
        var wheel = WheelPlaces.Select((place, index) =>
            new StatView(Opening(place.Column), index < hero.UpgradableStats.Count ? null : slot)
                .Named($"Wheel tile {index + 1}")
                .At(
                    Anchor.Top,
                    place.Column * (StatView.TileSize.X + 8f),
                    -226f - place.Row * (StatView.TileSize.Y + 4f)))
            .ToList();
        // Integer division drops the fraction, so columns 0 to 4 give -1, 0, 0, 0, 1: only the
        // outer tiles open sideways.
        var perks = hero.Perks.Select((_, index) => new PerkView(Opening((index % PerkColumns - 2) / 2))).ToList();
        var soft = new UpgradeButton("Spin for coins", Tone.Gold, 440f, 136f);
        var hard = new UpgradeButton("Spin for gems", Tone.Green, 440f, 136f);

        // Five tiles and four gaps are 986 wide, within a section's 1036. The section's height of
        // 930 leaves 824 for the grid, so four rows (812) fit and a fifth would not.
        var grid = new Grid(PerkColumns, PerkView.TileSize, new Vector2(4f)) { CentersLastRow = true }.With([.. perks]);
        var content = new Column(spacing: 56f) { Padding = new Insets(0f, 70f, 0f, 70f) }.With(
            Section("Training", Tone.Red, 910f)
                .With([.. wheel, .. Price(soft, "Spin", -1), .. Price(hard, "Lucky spin", 1)]),
            Section("Perks", Tone.Purple, 930f).With(grid.Stretched(0f, 76f, 0f, 30f)));
        var list = new ScrollView(content).Stretched(0f, Theme.TopBarHeight, 0f, Theme.TabBarHeight);
        var star = new Widget("Star").With(
            new ParticlePanel("interface/star_trail", playsWhenShown: true),
            Make.Rays(220f, Theme.Gold),
            Make.Icon("icons/star", 130f));
        var description = new DescriptionWindow();

        // The bubble and the star are siblings of the list, so scrolling does not carry them
        // along.
        var root = MainMenuLayout.PageRoot("Skills").With(list, description, star);
        return root.Add(new SkillsUpgradePage
        {
            CanvasGroup = root,
            UpgradePlayerSoftButton = soft,
            UpgradePlayerHardButton = hard,
            StatViews = wheel,
            PerkViews = perks,
            ScrollRect = list,
            Roulette = root.Add(new Roulette(star)),
            RewardClaimWindow = ResultWindow(),
            DescriptionWindow = description,
        });
    }

    // A description opens towards the middle of the screen.
    private static Direction Opening(int column) => column switch
    {
        < 0 => Direction.Right,
        > 0 => Direction.Left,
        _ => Direction.Middle,
    };

    private static Image Section(string title, Tone tone, float height) => Make.Panel(Tone.Night).Sized(1036f, height)
        .With(Make.Ribbon(Make.Text(title, 56f), 520f, tone).At(Anchor.Top, 0f, -6f));

    /// <summary>
    /// Side is -1 for left and 1 for right. The centres are 480 apart and the buttons 440 wide,
    /// which leaves 40 between them.
    /// </summary>
    private static Widget[] Price(UpgradeButton button, string caption, int side) =>
    [
        Make.Text(caption, 36f).At(Anchor.Bottom, side * 240f, 208f),
        button.At(Anchor.Bottom, side * 240f, 108f),
    ];

    /// <summary>
    /// The texts stay empty until ShowDescriptionCanvas. The close button is stretched over the
    /// whole group, so a tap need not hit the prompt.
    /// </summary>
    private static RewardClaimWindow ResultWindow()
    {
        var close = new Button("Take upgrade").Stretched();
        var icon = new Image().Scaled(3.2f).At(0f, 230f);
        var name = Make.Text("", Theme.TitleSize);
        var gain = Make.Text("", 110f).Tinted(Theme.Green).At(0f, -70f);
        var description = Make.Prose("", 44f).Stretched(44f, 20f, 44f, 40f);
        var prompt = Make.Text("Tap to continue", Theme.HeadingSize).At(0f, -560f);
        var group = new CanvasGroup("Spin result").Stretched().Hidden().With(
            Make.Dim(0.92f),
            Make.Rays(1000f, Theme.Gold.WithAlpha(0.55f)).At(0f, 230f),
            icon,
            Make.Ribbon(name, 860f, Tone.Gold).At(0f, 600f),
            gain,
            Make.Panel().Sized(880f, 260f).At(0f, -310f).With(description),
            prompt,
            close);
        return group.Add(new RewardClaimWindow
        {
            CanvasGroup = group,
            CloseButton = close,
            Icon = icon,
            NameText = name,
            DescriptionText = description,
            AddedStatText = gain,
            TapToContinueText = prompt,
        });
    }
}
