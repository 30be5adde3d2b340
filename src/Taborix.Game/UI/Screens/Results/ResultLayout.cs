/*
 * Assembles a hidden canvas for either result and hands its working parts to the screen class
 * through a ResultView. BuildWin and BuildDefeat differ only in title, tone and pictures; both go
 * through Build, which calls AddColumn once per currency. The level, percent and amount texts are
 * left empty and the artwork inactive, so whoever shows the screen has to fill the texts and
 * activate the artwork.
 */
using MoneyHandler;

namespace UI.Windows.Screens;

/// <summary>Builds the win and the defeat screen: one panel, from behind which either artwork rises.</summary>
public static class ResultLayout
{
    private const float PanelWidth = 1140f;
    private const float PanelHeight = 1130f;
    /// <summary>
    /// The panel, ribbon, headline and sky all hang on this height. The sky is 1000 high and
    /// centred 480 above it, so its lower edge lies at 440 + 480 - 500 = 420, tucked 20 behind the
    /// panel's top. Origin shifts back by the same 920, so the artwork keeps the coordinates of
    /// Body.
    /// </summary>
    private const float PanelTop = 440f;
    /// <summary>
    /// The tiles are 460 wide, so centres at -255 and 255 leave a gap of 50 between them.
    /// </summary>
    private const float ColumnX = 255f;

    public static WinScreenUi BuildWin()
    {
        var view = Build("Victory!", Tone.Gold, ResultArtwork.Celebration(), ResultArtwork.Confetti());
        return view.CanvasGroup.Add(new WinScreenUi(view));
    }

    public static DefeatScreenUI BuildDefeat()
    {
        var view = Build("Defeat", Tone.Red, ResultArtwork.Mourning());
        return view.CanvasGroup.Add(new DefeatScreenUI(view));
    }

    private static ResultView Build(string title, Tone tone, Widget cat, params SceneObject[] weather)
    {
        var headline = Make.Text(title, 120f).At(0f, PanelTop + 8f);
        var level = Make.BrownText("", 68f).AlongTop(90f, 130f, 60f);
        var percent = Make.BrownText("", Theme.HeadingSize).Stretched(110f, 0f, 20f, 0f);
        var claim = new UpgradeButton("Claim x2", Tone.Green, 680f, 190f).At(Anchor.Bottom, 0f, 170f);
        claim.MoneyIcon.Sprite = Sprite.Load("icons/video");
        claim.CostView.Text = "Claim x2";
        var panel = Make.Panel().Sized(PanelWidth, PanelHeight).At(0f, PanelTop - PanelHeight / 2f).With(
            level,
            Make.Well().AlongTop(110f, 236f, 70f).With(Make.Icon("icons/trophy", 120f).At(Anchor.Left, 70f), percent),
            claim);

        // The cat waits behind the panel, and only what has risen above its edge is drawn.
        var sky = new Widget("Sky") { ClipsChildren = true }
            .Sized(2f * PanelWidth, 1000f).At(0f, PanelTop + 480f)
            .With(new Widget("Origin").At(0f, -PanelTop - 480f).With(cat));
        var body = new Widget("Body").At(0f, -50f).With(
            sky,
            panel,
            new Image(Theme.Ribbon(tone)) { PatternScale = 1.7f }.Sized(1240f, 238f).At(0f, PanelTop - 10f),
            headline);

        // The dimmed screen is the button: a tap anywhere goes on, but for one on the x2 button above it.
        var next = new Button("Continue").Stretched().With(Make.Dim(0.94f));
        var caption = Make.Text("Tap to continue", Theme.TitleSize).At(Anchor.Bottom, 0f, 190f);
        // Order decides what covers what: the full-screen button lies under the body, so the claim
        // button takes its own taps, and the confetti goes on top.
        var artwork = new Widget("Artwork").Stretched().Inactive().With(next, body, caption).With(weather);
        return new ResultView
        {
            CanvasGroup = Make.Canvas($"{title} screen", Layer.Result).Hidden().With(artwork),
            Artwork = artwork,
            Body = body,
            Cat = cat,
            Headline = headline.Add(new WrapRichText(headline) { CurveScale = 20f }),
            LevelWaveCompleteText = level,
            BestPercentPlayerText = percent,
            Soft = AddColumn(panel, ResourceType.Soft, Tone.Blue, -ColumnX),
            Hard = AddColumn(panel, ResourceType.Hard, Tone.Night, ColumnX),
            ClaimButton = claim,
            Attention = claim.Add(new ClaimAttention(claim.MoneyIcon)),
            ContinueButton = next,
            ContinueCaption = caption,
        };
    }

    /// <summary>
    /// The x is the column's centre in the panel: for Soft at -255, the claim icon lands at -315
    /// and the added amount at -160.
    /// </summary>
    private static RewardColumn AddColumn(Image panel, ResourceType type, Tone tone, float x)
    {
        var sprite = MoneyData.Of(type).ResourceIcon;
        var icon = Make.Icon(sprite, 180f).At(0f, 50f);
        var amount = Make.Text("", Theme.HeroSize).AlongBottom(110f, 10f, 20f);
        var tile = new Image(Theme.CardFace(tone)) { ClipsChildren = true }.Sized(460f, 320f).At(x, 20f)
            .With(Make.Rays(560f, Color.White.WithAlpha(0.25f)).At(0f, 50f), icon, amount);

        // Plus and check share one spot, since RewardColumn shows only one of them at a time.
        var plus = Make.Icon("icons/plus", 64f).At(-96f, 0f);
        var mark = Make.Icon("icons/check", 80f).At(-96f, 0f);
        var claimIcon = Make.Icon(sprite, 90f).At(x - 60f, -218f).With(plus, mark);
        var added = Make.Text("", Theme.TitleSize).Tinted(Theme.Green).Sized(200f, 90f).At(x + 95f, -218f);
        // The added amount is a child of the panel and not of the tile, which clips its children
        // and is scaled to zero by Reset.
        panel.With(tile, claimIcon, added);
        return new RewardColumn(type)
        {
            Reward = tile.Add(new GameScreenRewardImage(icon, amount)),
            ClaimIcon = claimIcon,
            AddedValueText = added,
            Mark = mark,
            Plus = plus,
        };
    }
}
