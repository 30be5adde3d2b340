namespace Taborix.Game.UI.Screens.Platform;

/// <summary>Builds the intermission: a rat makes off with a fish, and the hero is after it.</summary>
public static class IntermissionLayout
{
    public static Intermission Build()
    {
        var scene = new Widget("Chase").Stretched().Inactive();
        var progress = new Bar(Tone.Gold, 760f, 72f).At(0f, -480f);
        var close = SlabButton.Close().Docked(Anchor.TopRight, -30f, -30f);
        var canvas = Make.Canvas("Intermission", Layer.Platform).Hidden().With(
            Make.Backdrop(),
            Make.Ribbon(Make.Text("Intermission", Theme.TitleSize), 760f, Tone.Blue).At(0f, 560f),
            Make.Panel().Sized(980f, 800f).At(0f, 40f).With(
                new Image(Theme.CardFace(Tone.Blue)) { ClipsChildren = true }.Stretched(22f, 22f, 22f, 44f).With(scene)),
            progress,
            Make.Text("Closing early gives no reward", Theme.SmallSize).At(0f, -570f),
            close);
        return canvas.Add(new Intermission { Group = canvas, Scene = scene, Progress = progress, CloseButton = close });
    }
}
