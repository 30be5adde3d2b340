/*
 * Stacks three strips on blank backings, lays a fourth figure over them and hands all four to a
 * ComixViewer on a canvas that starts inactive. The order in which figures join the list is the
 * order in which the viewer plays them.
 */
using Taborix.Engine.Animation.Figures;

namespace _Tools;

/// <summary>Builds the comic's page: three strips, and a last panel that covers them all.</summary>
public static class ComixViewerLayout
{
    private const float PageY = 86f;
    private const float StripPitch = 564f;
    private const float FooterY = 106f;

    private static readonly string[] Strips = ["comic/catch", "comic/scent", "comic/raid"];

    public static ComixViewer Build()
    {
        var button = new Button("Comic page").Stretched().With(Make.Backdrop());
        var canvas = Make.Canvas("Comic", Layer.Comic).Inactive().With(button);
        var panels = new List<Figure>();
        foreach (var (row, strip) in Strips.Index())
        {
            // Rows run from top to bottom around the middle one: 86 + 564 = 650, then 86, then 86
            // - 564 = -478.
            var y = PageY + (1 - row) * StripPitch;
            button.AddChild(new Image(Sprite.Load("comic/blank")).At(0f, y));
            panels.Add(button.AddChild(new Figure(strip).At(0f, y)));
        }

        // Added last, so it plays as index 3 and lies over the strips.
        panels.Add(button.AddChild(new Figure("comic/stand").At(0f, PageY)));
        var skip = SlabButton.WithText("Skip", Tone.Blue, 280f, 120f).At(Anchor.BottomRight, -180f, FooterY);
        var prompt = Make.Text("Tap to continue", Theme.TitleSize).At(Anchor.Bottom, 0f, FooterY);
        canvas.With(prompt, skip);
        return canvas.Add(new ComixViewer { Panels = panels, Button = button, SkipButton = skip, PromptText = prompt });
    }
}
