/*
 * Builds the settings canvas and returns the GameSettingsUI that drives it. Build makes the four
 * switches, the links and two button rows, sets them in one popup, and adds a second popup for the
 * question before leaving. Behaviour is attached to the widgets as components: SettingPlankSaver
 * on the switch column, MenuPanel on the window, and GameSettingsUI on the canvas, which
 * initialises the panel when it is created.
 */
using _Tools;
using Core.Menu.MenuSO;
using Taborix.Engine.Services;
using Taborix.Game.Core;

namespace Taborix.Game.UI.Screens.Settings;

/// <summary>Builds the settings window and the question that is asked before leaving a battle.</summary>
public static class SettingsLayout
{
    /// <summary>Part of the settings' save keys, so it must never change.</summary>
    private const string SaverName = "Settings";

    /// <summary>
    /// Four planks and three gaps of 14 take 4 * 136 + 3 * 14 = 586, just inside the column's 590,
    /// so a fifth switch needs a taller column.
    /// </summary>
    private const float PlankHeight = 136f;

    public static GameSettingsUI Build(Button gear, GameCore gameCore, IBrowser browser, ComixViewer comic)
    {
        SettingPlank[] planks =
        [
            Plank(SettingType.Volume, "Sound", "icons/sound"),
            Plank(SettingType.Music, "Music", "icons/music"),
            Plank(SettingType.Vibration, "Vibration", "icons/vibration"),
            Plank(SettingType.Shadow, "Shadows", "icons/shadows"),
        ];
        // The saver is attached to this column and ends its keys in the column's name, giving
        // VolumeSettings and Music_Settings; under another name the players' saved choices would
        // not be found.
        var switches = new Column(spacing: 14f) { StretchesChildren = true }.Named(SaverName).AlongTop(590f, 16f, 10f)
            .With([.. planks.Select(plank => plank.Owner)]);
        var terms = Link("Terms of use").Docked(Anchor.BottomLeft, 10f, 160f);
        var privacy = Link("Privacy policy").Docked(Anchor.BottomRight, -10f, 160f);
        var leave = Choice("Leave", "icons/exit", Tone.Red);
        var resume = Choice("Resume", "icons/play", Tone.Green);
        var story = Choice("Story", "icons/document", Tone.Purple);
        var back = Choice("Back", "icons/check", Tone.Green);
        // Both rows take the same place and start hidden; MenuPanel.Show brings up one of them, by
        // whether a battle is on.
        var battlePage = ButtonRow(leave, resume);
        var menuPage = ButtonRow(story, back);
        var window = new Popup("Settings", 900f, 1040f, Tone.Blue);
        window.Body.With(switches, terms, privacy, battlePage, menuPage);

        var exit = ExitPopUp();
        // The question comes after the window so that it lies over the settings, which stay open
        // beneath it.
        var canvas = Make.Canvas("Settings screen", Layer.Settings).With(window, exit.Owner);
        var panel = window.Add(new MenuPanel(UrlSettings.Shipped, browser, comic)
        {
            Window = window,
            BattlePage = battlePage,
            MenuPage = menuPage,
            Saver = switches.Add(new SettingPlankSaver(planks)),
            ExitPopUp = exit,
            CloseButtons = [window.CloseButton, resume, back],
            LeaveButton = leave,
            TermsButton = terms,
            PrivacyButton = privacy,
            ComixButton = story,
        });
        return canvas.Add(new GameSettingsUI(gear, panel, gameCore));
    }

    /// <summary>
    /// Both faces lie on the same spot, and SettingPlank.RefreshState leaves just one of them
    /// active. The width is 0 because the column stretches its children.
    /// </summary>
    private static SettingPlank Plank(SettingType type, string caption, string icon)
    {
        var on = SwitchFace(caption, isOn: true);
        var off = SwitchFace(caption, isOn: false);
        return Make.Well().Sized(0f, PlankHeight)
            .With(
                Make.Icon(icon, 96f).At(Anchor.Left, 76f),
                Make.BrownText(caption, Theme.HeadingSize).Aligned(Anchor.Left).Stretched(150f, 0f, 280f, 0f),
                on.Owner,
                off.Owner)
            .Add(new SettingPlank(type, on, off));
    }

    private static OnOffButton SwitchFace(string caption, bool isOn)
    {
        var state = isOn ? "ON" : "OFF";
        // Mirrors the face: when on, the text sits at -40 and the knob at 76; when off, they sit
        // at 40 and -76.
        var side = isOn ? 1f : -1f;
        var button = new SlabButton($"{caption} {state}", Theme.Slab(isOn ? Tone.Green : Tone.Night), 240f, 100f)
            .At(Anchor.Right, -144f, -4f);
        button.Face.With(
            Make.Text(state).At(-40f * side, 0f),
            Make.Slab(Tone.Cream, 0.75f).Sized(92f, 108f).At(76f * side, -2f)
                .With(Make.Icon("icons/paw", 48f).At(0f, 8f)));
        return button.Add(new OnOffButton(button));
    }

    private static SlabButton Link(string text) =>
        SlabButton.WithIconAndText(text, Make.Icon("icons/link", 46f), Make.Text(text, 36f), Tone.Blue, 390f, 104f);

    /// <summary>
    /// The height of 136 matches that of ButtonRow, so change the two together.
    /// </summary>
    private static SlabButton Choice(string text, string icon, Tone tone) =>
        SlabButton.WithIconAndText(text, Make.Icon(icon, 72f), Make.Text(text, Theme.HeadingSize), tone, 390f, 136f);

    private static CanvasGroup ButtonRow(Button left, Button right) =>
        new CanvasGroup("Buttons").AlongBottom(136f, 0f, 10f).Hidden()
            .With(left.Docked(Anchor.BottomLeft), right.Docked(Anchor.BottomRight));

    private static ExitGamePlayPopUp ExitPopUp()
    {
        var exit = SlabButton.WithText("Exit", Tone.Red, 330f).Docked(Anchor.BottomLeft, 10f);
        var stay = SlabButton.WithText("Stay", Tone.Green, 330f).Docked(Anchor.BottomRight, -10f);
        var window = new Popup("Leave battle?", 800f, 780f);
        window.Body.With(
            new Image(Theme.CardFace(Tone.Night)) { ClipsChildren = true }.AlongTop(310f, 14f, 10f).With(
                Make.Rays(620f, Color.White.WithAlpha(0.15f)),
                Make.Icon("icons/fish", 150f).At(-220f, -40f).Turned(20f),
                Make.Icon("icons/fish", 120f).At(226f, 40f).Turned(-30f),
                Make.Icon("portraits/hero", 300f)),
            Make.Prose("The rats will have the fish, and you will start again from wave 1.", 38f)
                .AlongTop(140f, 340f, 20f),
            exit,
            stay);
        // The window's close button and Stay only dismiss the question; leaving hangs on
        // ExitButton alone.
        return window.Add(
            new ExitGamePlayPopUp { Window = window, CloseButtons = [window.CloseButton, stay], ExitButton = exit });
    }
}
