/*
 * Assembles the book's widgets and hands them to a StatsBookView and a SessionWeaponStatsScreen,
 * which animate and fill them later. The value texts start empty and the class picture without a
 * sprite, since FillCatData supplies them for the cat that is shown. The stat rows take their
 * height from MiddleOf, so captions, values and gains stay in line.
 */
using Taborix.Engine.Animation.Figures;

namespace Taborix.Game.UI.Menu;

/// <summary>Builds the open book: the cat on the left page, its numbers on the right.</summary>
public static class StatsBookLayout
{
    private const float RowHeight = 104f;

    /// <param name="primeButton">Goes under the cat.</param>
    public static SessionWeaponStatsScreen Build(Widget primeButton)
    {
        var book = new Figure("gang/book");
        // Wider than the 410 pixel card, and a sibling of the clipping widget that trims the rays,
        // so that widget does not cut the cat.
        var catAnchor = new Widget("Cat").Sized(520f, 450f);
        var classImage = Make.Icon((Sprite?)null, 96f).At(Anchor.TopLeft, 40f, -40f);
        book.Part("leftPage").With(
            new Image(Theme.CardFace(Tone.Blue)).Sized(410f, 470f).At(0f, 66f).With(
                new Widget { ClipsChildren = true }.Stretched(14f).With(Make.Rays(640f, Color.White.WithAlpha(0.3f))),
                new Image(Sprite.Load("kit/circle")).Sized(260f, 64f).At(0f, -172f).Tinted(Theme.Ink.WithAlpha(0.25f)),
                catAnchor,
                classImage),
            primeButton.At(0f, -244f));

        var name = Make.Text("", Theme.TitleSize);
        // Three rows of 104 and 24 to spare make 336 pixels.
        var body = Make.Well().Sized(410f, 3f * RowHeight + 24f).At(0f, 22f);
        // The bar and the upgrade button lie almost on the same spot, at -250 and -260, because
        // StatsBookView shrinks the bar away before the button pops up.
        var view = new StatsBookView
        {
            Head = Make.Ribbon(name, 450f, Tone.Green).At(0f, 250f),
            Body = body,
            Damage = AddRow(body, 0, "stats/damage", "Damage"),
            Crit = AddRow(body, 1, "stats/crit-chance", "Critical hit"),
            Speed = AddRow(body, 2, "stats/attack-speed", "Speed"),
            AdditionalDamage = AddGain(body, 0),
            AdditionalCrit = AddGain(body, 1),
            Level = Make.BrownText("", 44f).At(0f, -176f),
            Cards = new Bar(Tone.Green, 360f, 64f).At(16f, -250f),
            UpgradeButton = SlabButton.WithText("Upgrade", Tone.Green, 380f, 112f).At(0f, -260f),
        };
        view.Cards.AddChild(Make.Icon("icons/card-back", 92f).At(Anchor.Left, 0f, 2f).Turned(10f));
        book.Part("rightPage").With(body, view.Head, view.Level, view.Cards, view.UpgradeButton);

        return book.Add(new SessionWeaponStatsScreen(view)
        {
            Book = book,
            CatAnchor = catAnchor,
            CatName = name,
            ClassImage = classImage,
        });
    }

    /// <summary>
    /// Row 1 sits in the middle: rows 0, 1 and 2 give 104, 0 and -104.
    /// </summary>
    private static float MiddleOf(int row) => (1 - row) * RowHeight;

    private static StatsBookView.StatRow AddRow(Widget body, int row, string icon, string caption)
    {
        var y = MiddleOf(row);
        body.AddChild(Make.Prose(caption, Theme.SmallSize).Aligned(Anchor.Left).Sized(200f, 44f).At(8f, y + 26f));
        return new StatsBookView.StatRow(
            body.AddChild(Make.Icon(icon, 84f).At(-146f, y)),
            body.AddChild(Make.BrownText("", 46f).Aligned(Anchor.Left).Sized(240f, 60f).At(28f, y - 18f)));
    }

    /// <summary>
    /// Uses the same offset of -18 as the value in AddRow, which keeps the two level: in row 0 both
    /// stand at 104 - 18 = 86.
    /// </summary>
    private static Label AddGain(Widget body, int row) => body.AddChild(
        Make.Text("", 42f).Tinted(Theme.Green).Aligned(Anchor.Left).Sized(90f, 56f).At(152f, MiddleOf(row) - 18f)
            .With(Make.Icon("icons/arrow-upgrade", 44f).At(Anchor.Left, -26f)));
}
