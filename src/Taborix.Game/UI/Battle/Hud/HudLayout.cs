/*
 * Builds the battle's interface as one tree and returns the HudMediator that drives it. Under the
 * root hang three separate canvases: the HUD proper, the hero's health bar, which stands in the
 * world, and the canvas of placement mode. Just the first is the mediator's MainCanvas, so hiding
 * the HUD leaves the other two alone, as placement mode needs. Each private builder makes the
 * widgets of one part, attaches the component that drives them and returns it for Build to adopt.
 */
using Taborix.Game.UI.Widgets;

namespace Taborix.Game.UI.Battle;

/// <summary>Builds a battle's HUD, and the canvas of placement mode beside it.</summary>
public static class HudLayout
{
    public const float ButtonRowHeight = 125f;

    /// <summary>
    /// How high over the hero's point, in units, his health bar hangs: over his head and his badge. The bar is narrow
    /// enough to fit between two cats.
    /// </summary>
    public const float HealthBarHeight = 8.4f;

    /// <summary>How far below the top edge the experience and wave bars lie.</summary>
    private const float StatusRowDepth = 182f;
    /// <summary>
    /// Shared by the attack bar and the unseen attack button, which must stay over it.
    /// </summary>
    private const float AttackBarHeight = 275f;
    private const float PlacementButtonSide = 176f;
    /// <summary>
    /// Six cells of 30 need 180; with 18 more for the ends the track is 198 wide.
    /// </summary>
    private const int HealthCellCount = 6;
    private const float HealthCellStep = 30f;

    public static HudMediator Build(Vector3 heroPoint, SessionWeaponScreenUI choiceScreen)
    {
        var root = new SceneObject("Battle interface");
        var canvas = root.AddChild(Make.Canvas("Hud", Layer.Hud));
        // Built before the game screen, which has to be given the bar to pass damage and wave
        // numbers on to it.
        var healthBar = root.Adopt(BuildHealthBar(heroPoint));
        return root.Add(new HudMediator
        {
            MainCanvas = canvas,
            GameScreen = canvas.Adopt(BuildGameScreen(healthBar)),
            WaveBattleProgressUI = canvas.Adopt(BuildWaveBar()),
            DamageProgressView = canvas.Adopt(BuildAttackBar()),
            CreativeButtonView = canvas.Adopt(BuildPlacementButton()),
            SkillPanel = canvas.Adopt(SkillPanelLayout.Build()),
            SelectorPanel = canvas.Adopt(SelectorPanelLayout.Build(choiceScreen)),
            CreativeMediator = root.Adopt(BuildPlacementCanvas()),
        });
    }

    /// <summary>An unseen button over the attack bar, which takes taps only while the tutorial asks for one.</summary>
    public static Button BuildAttackButton() =>
        new Button("Attack") { Interactable = false, CatchesPointer = false }
            .Sized(620f, 420f).At(Anchor.Bottom, 0f, AttackBarHeight);

    private static GameScreenUI BuildGameScreen(PlayerHealthBar healthBar)
    {
        var experience = new Bar(Tone.Blue, 570f, 54f).At(Anchor.TopLeft, 385f, -StatusRowDepth);
        // Stands for the first level until GameScreenUI replaces it at the end of a pause.
        var level = Make.Text("1").Sized(70f, 56f).At(0f, -4f);
        var waveText = Make.Text("", Theme.TitleSize);
        var banner = new CanvasGroup("Wave banner").At(Anchor.Top, 0f, -350f).Hidden()
            .With(Make.Ribbon(waveText, 800f));
        var screen = new Widget("Game screen").Stretched().With(
            experience,
            Make.Icon("icons/star", 116f).At(Anchor.TopLeft, 82f, 6f - StatusRowDepth).With(level),
            banner);
        return screen.Add(new GameScreenUI
        {
            WaveText = waveText,
            WaveCanvasGroup = banner,
            LevelText = level,
            ExperienceBar = experience,
            PlayerHealthBar = healthBar,
        });
    }

    private static PlayerHealthBar BuildHealthBar(Vector3 heroPoint)
    {
        var track = new Image(Sprite.Load("kit/track")) { PatternScale = 0.75f }
            .Sized(HealthCellCount * HealthCellStep + 18f, 39f);
        var cells = new List<SceneObject>();
        for (var i = 0; i < HealthCellCount; i++)
        {
            // Centres the cells on the track: indexes 0 to 5 give -75, -45, -15, 15, 45 and 75.
            // The list runs from left to right and PlayerHealthBar empties it from its end, so the
            // bar drains towards the heart.
            var x = (i - (HealthCellCount - 1) / 2f) * HealthCellStep;
            cells.Add(track.AddChild(
                new Image(Theme.BarFill(Tone.Green)) { PatternScale = 0.45f }.Sized(HealthCellStep - 4f, 25f)
                    .At(x, 0f)));
        }

        track.AddChild(Make.Icon("icons/heart", 48f).At(Anchor.Left, -10f));
        var canvas = new WorldCanvas("Hero health") { LocalPosition = heroPoint + (Vector3.UnitY * HealthBarHeight) }
            .With(track);
        return canvas.Add(new PlayerHealthBar(cells));
    }

    private static WaveBattleProgressUI BuildWaveBar()
    {
        var bar = new Bar(Tone.Gold, 300f, 62f);
        var progress = ProgressBar.Of(bar);
        // The group, not the bar, is positioned and carries the icon, so that they move and hide
        // as one.
        return progress.Group.At(Anchor.TopRight, -180f, -StatusRowDepth)
            .With(Make.Icon("icons/wave-normal", 88f).At(Anchor.Left, 6f, 4f))
            .Add(new WaveBattleProgressUI(progress, bar.Caption.At(18f, 1f)));
    }

    private static DamageProgressView BuildAttackBar()
    {
        var progress = ProgressBar.Of(new Bar(Tone.Red, 220f, 34f));
        // Starts at 1 because the mediator later writes the speed as a ratio to the hero's first
        // speed.
        var speed = Make.Text("1", Theme.SmallSize).Sized(76f, 50f).At(Anchor.Right, -50f);
        var plate = new Image(Sprite.Load("hud/attack-plate")).With(
            progress.Group.At(-36f, 0f),
            Make.Icon("icons/sword", 84f).At(Anchor.Left, 24f, 4f),
            Make.Icon("stats/attack-speed", 44f).At(Anchor.Right, -104f),
            speed);
        var group = new CanvasGroup("Attack bar").At(Anchor.Bottom, 0f, AttackBarHeight).Hidden().With(plate);
        return group.Add(
            new DamageProgressView(group, progress) { DamageProgressViewImage = plate, CurrentDamageText = speed });
    }

    private static CreativeButtonView BuildPlacementButton()
    {
        var button = SlabButton.WithIcon("Move cats", "icons/paw", Tone.Blue, PlacementButtonSide);
        button.Face.AddChild(Make.Icon("icons/move", 64f).At(Anchor.BottomRight, -40f, 36f));
        // Both groups begin hidden, and CreativeButtonView is told which of them to show.
        var enter = new CanvasGroup("Unlocked").Hidden().With(button);
        // Takes its size from the real button, so that the two cover the same spot when one is
        // swapped for the other.
        var locked = new CanvasGroup("Locked").Hidden().With(
            Make.Slab(Tone.Grey).Sized(button.Width, button.Height),
            Make.Icon("icons/lock", 100f).At(0f, 8f));
        return new Widget("Placement button").At(Anchor.BottomRight, -125f, ButtonRowHeight).With(locked, enter)
            .Add(new CreativeButtonView(enter, locked) { EnterCreativeStateButton = button });
    }

    private static CreativeMediator BuildPlacementCanvas()
    {
        var done = SlabButton.WithIconAndText(
            "Done", Make.Icon("icons/check", 84f), Make.Text("Done", Theme.TitleSize), Tone.Gold, 460f, 160f);
        var panel = new CanvasGroup("Placement panel").Stretched().Hidden().With(
            Make.Pill(760f, 96f).At(Anchor.Top, 0f, -150f).With(
                Make.Icon("icons/move", 116f).At(Anchor.Left, 40f),
                Make.Text("Drag a cat to move it", Theme.HeadingSize).Stretched(110f, 0f, 30f, 4f)),
            done.At(Anchor.Bottom, 0f, ButtonRowHeight + 20f));
        // Canvas and panel are switched apart: CreativeMediator shows and hides the canvas, while
        // PlaceSessionWeaponButton fades the panel on the enter and exit events. Both must be on
        // for the Done button to be seen.
        var canvas = Make.Canvas("Placement", Layer.Hud).With(panel);
        return canvas.Add(
            new CreativeMediator(canvas) { PlaceButton = panel.Add(new PlaceSessionWeaponButton(panel, done)) });
    }
}
