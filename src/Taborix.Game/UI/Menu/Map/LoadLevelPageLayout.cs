/*
 * Assembles the map page's widgets and hands them to the LoadLevelPage that drives them. Build
 * makes one Entry per level, then the dots and buttons, and puts them all under one page root.
 * Entry makes the widgets of a single level and leaves them blank, since LevelUIView.Init fills in
 * the sky, name and progress later.
 */
using Taborix.Game.Core;
using Taborix.Game.UI.Widgets;

namespace Taborix.Game.UI.Menu;

/// <summary>Builds the map page, with an entry for each level.</summary>
public static class LoadLevelPageLayout
{
    private const float PlayHeight = 390f;

    public static LoadLevelPage Build(IReadOnlyList<ILevelUiData> levels, Column leftColumn, Column rightColumn)
    {
        // The list is made at once because it is read several times below; a lazy query would
        // build new entries on each pass, and the page would control views that aren't in the
        // tree.
        var views = levels.Select(_ => Entry()).ToList();
        // The dots sit 142 above the play button's position, at 390 + 142 = 532, and move with
        // PlayHeight.
        var dots = new ItemListPositionPointer(views.Count).At(Anchor.Bottom, 0f, PlayHeight + 142f);
        var play = SlabButton.WithText(Make.Text("PLAY", 100f), Tone.Gold, 520f, 200f)
            .At(Anchor.Bottom, 0f, PlayHeight);
        var previous = SlabButton.Round("Previous level", "icons/arrow-left", Tone.Blue)
            .At(Anchor.Bottom, -390f, PlayHeight);
        var next = SlabButton.Round("Next level", "icons/arrow-right", Tone.Blue).At(Anchor.Bottom, 390f, PlayHeight);

        // The side columns come from the menu's layout and become children of this page, so they
        // show and hide with the map.
        var root = MainMenuLayout.PageRoot("Map")
            .With([.. views.Select(view => view.Owner)])
            .With(dots, play, previous, next, leftColumn, rightColumn);
        return root.Add(new LoadLevelPage(levels)
        {
            CanvasGroup = root,
            LevelViews = views,
            Dots = dots,
            ClickyButton = play.Add(new StartBattleButton(play)
            {
                DefaultState = play.Surface.Sprite,
                DisabledState = Theme.Slab(Tone.Grey),
            }),
            PreviousPageButton = previous,
            NextPageButton = next,
        });
    }

    private static LevelUIView Entry()
    {
        var sky = new Image().Stretched();
        var logoAnchor = new Widget("Logo").At(0f, 70f).Scaled(0.96f);
        var name = Make.Text("", 76f).Sized(600f, 110f).At(0f, 2f);
        var ribbon = Make.Icon("map/ribbon", 0f).Sized(860f, 210f).At(Anchor.Top, 0f, -250f).With(name);
        var progress = new Bar(Tone.Gold, 660f, 64f).At(Anchor.Top, 0f, -390f);
        progress.Caption.Sized(610f, 60f).FontSize = 36f;

        // Starts in the state that LevelUIView.Close leaves behind, hidden and inactive; Appear
        // undoes both.
        var group = new CanvasGroup("Level entry").Stretched().Hidden().Inactive()
            .With(sky, logoAnchor, ribbon, progress);
        return group.Add(new LevelUIView
        {
            MainCanvasGroup = group,
            Sky = sky,
            LogoAnchor = logoAnchor,
            Ribbon = ribbon,
            LevelName = name,
            LevelNameWrapper = name.Add(new WrapRichText(name) { CurveScale = 24f }),
            Progress = progress,
        });
    }
}
