/*
 * Lays out the panel and wires its pieces into a WaveProgressUI, which later sets numbers,
 * pictures and visibility. Stops lie at -350, -110 and 130, and the boss at 350. Each of the three
 * stops owns its WaveIconUI, so a bounce or a hide affects the whole disc.
 */
using Taborix.Game.UI.Widgets;

namespace Taborix.Game.UI.Battle;

/// <summary>Builds the panel between waves: three stops on a road, and the boss at a distance.</summary>
public static class WaveProgressLayout
{
    private const float StopStep = 240f;
    private const float FirstStopX = -350f;
    private const float RoadY = -14f;

    public static WaveProgressUI Build()
    {
        // Two steps long and centred on the second stop, it spans -350 to 130; a fill of 0.5
        // leaves one step of road.
        var road = new Image(Sprite.Load("kit/track")) { PatternScale = 0.8f }
            .Sized(2f * StopStep, 42f).At(FirstStopX + StopStep, RoadY);
        var progress = ProgressBar.Of(new Bar(Tone.Green, StopStep, 42f));
        var panel = Make.Panel().Sized(940f, 280f).At(Anchor.Top, 0f, -460f).With(
            Make.Ribbon(Make.Text("Wave cleared!", Theme.HeadingSize), 580f, Tone.Green).At(Anchor.Top),
            road,
            progress.Group.At(FirstStopX + StopStep / 2f, RoadY));

        // ToList builds the stops right here and only once. Their order matters: WaveProgressUI
        // bounces the second and hides the last.
        var icons = new[] { Tone.Green, Tone.Gold, Tone.Blue }.Select((tone, place) =>
        {
            var (stop, number, picture) = BuildStop(tone, FirstStopX + place * StopStep);
            return panel.AddChild(stop).Add(new WaveIconUI(number, picture));
        }).ToList();

        // The picture can be dropped, since BuildStop already loads the boss icon.
        var (boss, bossNumber, _) = BuildStop(Tone.Red, -FirstStopX);
        // As children of the boss, the dots at 264, 240 and 216 on the panel disappear with it.
        panel.AddChild(boss).With(Dot(-86f), Dot(-110f), Dot(-134f));

        var canvas = Make.Canvas("Between waves", Layer.Hud).Hidden().With(panel);
        return canvas.Add(new WaveProgressUI
        {
            CanvasGroup = canvas,
            ProgressBar = progress,
            WaveIcons = icons,
            BossWaveCountText = bossNumber,
            BackFill = road,
            BossPointContainer = boss,
        });
    }

    private static (Image Stop, Label Number, Image Picture) BuildStop(Tone tone, float x)
    {
        var picture = Make.Icon("icons/wave-boss", 96f).At(0f, 14f);
        var number = Make.Text("", Theme.HeadingSize).At(0f, -50f);
        return (Make.Icon(Theme.Disc(tone), 136f).At(x, RoadY).With(picture, number), number, picture);
    }

    private static Image Dot(float x) => Make.Icon("kit/circle", 15f).Tinted(Theme.Brown).At(x, 0f);
}
