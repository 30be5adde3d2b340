/*
 * Assembles the widget tree of the level-up choice and hands its parts to the components that
 * drive it. Build makes the cards first, since both the row and SessionWeaponScreenUI need them,
 * then the caption, banner and confetti, and puts them all on one hidden screen group with a
 * dimmed ground. BuildCard does the same for one card and its SessionWeaponUI. No entity is
 * touched here: the cards stay empty until SessionWeaponScreenUI.Link gives each its slot.
 */
using SessionWeapon;
using Taborix.Engine.Effects;

namespace Taborix.Game.UI.Battle;

/// <summary>Builds the level-up choice and its three cards.</summary>
public static class SessionWeaponScreenLayout
{
    private const int CardCount = 3;
    private const float CardWidth = 328f;
    private const float CardHeight = 650f;
    private const float CardGap = 18f;

    public static SessionWeaponScreenUI Build()
    {
        // ToList matters: the cards are walked once for the row and again by the screen, and a
        // lazy query would build a second set of buttons that is not on display.
        var cards = Enumerable.Range(0, CardCount).Select(BuildCard).ToList();
        // Cards and caption have hidden groups of their own within the hidden screen, so that they
        // can fade in one after the other.
        var cardRow = new CanvasGroup().Named("Cards").Stretched().Hidden().With(
            new Row(CardGap) { Alignment = Anchor.Center }.Sized(DesignSpace.Width, CardHeight).At(0f, -40f)
                .With([.. cards.Select(card => card.Owner)]));
        var caption = new CanvasGroup().Stretched().Hidden()
            .With(Make.Text("Choose a card", Theme.TitleSize).Sized(900f, 90f).At(0f, -480f));
        var banner = new Widget("Level up").At(0f, 500f).With(
            Make.Rays(1000f, Theme.Gold.WithAlpha(0.4f)),
            Make.Icon("icons/star", 120f).At(-140f, 95f).Turned(22f),
            Make.Icon("icons/star", 120f).At(140f, 95f).Turned(-22f),
            Make.Icon("icons/star", 170f).At(0f, 130f),
            Make.Ribbon(Make.Text("LEVEL UP!", Theme.TitleSize), 600f).Scaled(1.35f));
        var confetti = new ParticlePanel("interface/confetti", playsWhenShown: false).At(0f, 500f);
        var screen = new CanvasGroup().Stretched().Hidden().With(Make.Dim(), confetti, banner, caption, cardRow);

        return Make.Canvas("Level-up choice", Layer.Choice).With(screen).Add(new SessionWeaponScreenUI
        {
            SessionWeaponUIs = cards,
            Screen = screen,
            Banner = banner,
            Confetti = confetti,
            Caption = caption,
            CardRow = cardRow,
        });
    }

    private static SessionWeaponUI BuildCard(int index)
    {
        var classBadge = Make.Icon((Sprite?)null, 72f).At(Anchor.TopRight, -56f, -56f);
        var level = Make.Text("", 36f);
        var attack = Make.BrownText("", 36f).Hugging();
        var nextAttack = Make.Text("", 42f).Tinted(Theme.Green).Hugging();
        // Growth and newcomer lie in the same strip at the foot of the card;
        // OnSessionWeaponDescription leaves just one of them active.
        var growth = new Row(6f) { Alignment = Anchor.Center }.AlongBottom(64f, 160f)
            .With(attack, Make.Icon("icons/arrow-right", 34f), nextAttack);
        var newcomer = new Widget().Stretched().With(
            Make.Tag(Make.Text(CardSlot.NewText), 150f).At(Anchor.Top, 0f, 8f),
            Make.BrownText("Joins the fight", 36f).AlongBottom(64f, 160f, 22f));
        var stars = new LevelStars().AlongBottom(112f, 42f);

        var card = new Card(Tone.Gold, CardWidth, CardHeight, pictureHeight: 360f).With(
            Make.Icon(Theme.Disc(Tone.Night), 76f).At(Anchor.TopLeft, 44f, -44f)
                .With(level.Stretched(12f, 6f, 12f, 14f)),
            classBadge,
            growth,
            newcomer,
            stars);
        // Stays inactive until OnSessionWeaponID reports a filled slot.
        var button = new Button().Named($"Card {index + 1}").Sized(CardWidth, CardHeight).With(card).Inactive();

        return button.Add(new SessionWeaponUI
        {
            Button = button,
            BgImage = card,
            WeaponClassImage = classBadge,
            LevelText = level,
            CurrentAttackText = attack,
            NextLevelAttackText = nextAttack,
            Growth = growth,
            Newcomer = newcomer,
            Stars = stars,
        });
    }
}
