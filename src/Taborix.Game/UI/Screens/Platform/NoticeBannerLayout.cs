/*
 * Lays out the warning icon, text and close button of the save notice on a hidden canvas; the
 * message stays empty until NoticeBanner.Show fills it.
 */
namespace Taborix.Game.UI.Screens.Platform;

/// <summary>Builds the banner below the top bar.</summary>
public static class NoticeBannerLayout
{
    public static NoticeBanner Build()
    {
        // The wide side margins keep long text clear of the icon and the close button.
        var message = Make.Prose("", 36f).Aligned(Anchor.Left).Stretched(170f, 24f, 90f, 44f);
        var close = SlabButton.Close().Named("Close notice").At(Anchor.TopRight, -30f, -20f);
        var canvas = Make.Canvas("Notice", Layer.Notice).Hidden().With(
            Make.Panel().AlongTop(240f, Theme.TopBarHeight + 30f, 40f).CatchingPointer().With(
                Make.Icon("icons/warning", 110f).At(Anchor.Left, 92f, 10f),
                message,
                close));
        return canvas.Add(new NoticeBanner { Group = canvas, Message = message, CloseButton = close });
    }
}
