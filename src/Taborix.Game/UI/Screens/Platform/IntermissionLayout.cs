/*
 * Puts together the canvas of the intermission and the small 3D scene inside it, then returns the
 * behaviour that runs them. The scene holds two runners that sway in place while trees slide past
 * behind them, which gives the impression of a chase along a road. Its movements run on real time,
 * so a changed game speed does not affect them.
 */
using Taborix.Engine.Animation;
using Taborix.Engine.Graphics.Models;

namespace Taborix.Game.UI.Screens.Platform;

/// <summary>Builds the intermission: a rat makes off with a fish, and the hero is after it.</summary>
public static class IntermissionLayout
{
    private const int TreeCount = 3;
    private const float RoadLength = 15f;
    private const float RoadSeconds = 3f;

    public static Intermission Build()
    {
        // Starts inactive; Intermission switches the scene on in Show and off again after its
        // fade.
        var scene = Chase().Stretched().Inactive();
        var progress = new Bar(Tone.Gold, 760f, 72f).At(0f, -480f);
        var close = SlabButton.Close().Docked(Anchor.TopRight, -30f, -30f);
        var canvas = Make.Canvas("Intermission", Layer.Platform).Hidden().With(
            Make.Backdrop(),
            Make.Ribbon(Make.Text("Intermission", Theme.TitleSize), 760f, Tone.Blue).At(0f, 560f),
            Make.Panel().Sized(980f, 800f).At(0f, 40f).With(
                new Image(Sprite.Load("screens/chase")) { ClipsChildren = true }.Stretched(22f, 22f, 22f, 44f)
                    .With(scene)),
            progress,
            Make.Text("Closing early gives no reward", Theme.SmallSize).At(0f, -570f),
            close);
        return canvas.Add(new Intermission { Group = canvas, Scene = scene, Progress = progress, CloseButton = close });
    }

    private static ModelView Chase()
    {
        var view = new ModelView(viewHeight: 7f, focusHeight: 2.3f, pitchDegrees: 6f);
        // The runners sway at different paces, the hero between -2.1 and -1.4 and the rat between
        // 1.9 and 2.6, so the gap varies from 3.3 to 4.7 but never closes.
        AddRunner(view, "cats/hero", x: -2.1f, strideSeconds: 1.3f).Attach(Model.Load("items/fishing-rod"));
        var rat = AddRunner(view, "rats/base", x: 1.9f, strideSeconds: 0.9f);
        rat.Attach(Model.Load("props/fish"), "hat").Owner.LocalScale = new Vector3(1.7f);
        for (var i = 0; i < TreeCount; i++)
        {
            var tree = view.Subject.AddChild("Tree");
            tree.AddModel(Model.Load("nature/tree"));
            tree.LocalScale = new Vector3(0.6f + 0.12f * i);
            // Spreads the trees evenly over the road: with three of them the starts are 0, 1/3 and
            // 2/3, which puts them at x = 7.5, 2.5 and -2.5.
            var start = (float)i / TreeCount;
            // The remainder wraps a tree that reaches -7.5 back to 7.5. Each lap takes three
            // seconds and ends where it began, so the repeat shows no jump.
            Tweens.Progress(RoadSeconds, progress =>
                    tree.LocalPosition = new Vector3(RoadLength * (0.5f - (start + progress) % 1f), 0f, 7f))
                .Eased(Ease.Linear).Repeat().OnRealTime().Of(tree);
        }

        return view;
    }

    private static ModelRenderer AddRunner(ModelView view, string model, float x, float strideSeconds)
    {
        var runner = view.Subject.AddChild("Runner", new Vector3(x, 0f, 0f));
        runner.LocalAngles = new Vector3(0f, 118f, 0f);
        // The yoyo carries the runner 0.7 to the side and back.
        runner.MoveLocalXTo(x + 0.7f, strideSeconds).Eased(Ease.InOutSine).Yoyo().OnRealTime();
        var body = runner.AddModel(Model.Load(model));
        var animator = body.Animate();
        animator.UsesRealTime = true;
        animator.SetFlag("DoMove", true);
        return body;
    }
}
