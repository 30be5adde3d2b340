/*
 * Assembles the widgets of the chest screen, leaves it inactive, and hands them to a
 * LootBoxOpenHandler, which shows and hides them afterwards. Chest views are not built at once:
 * MakeView builds one when the handler first needs its type, and every view is placed on the same
 * stand. Construct has to be called on the returned handler before a chest is opened.
 */
using Taborix.Engine.Animation.Figures;
using Taborix.Engine.Effects;
using Taborix.Engine.Graphics.Models;
using Taborix.Game.Core;
using UI.MainMenu.UnlockedScreens;
using UI.Windows;
using UI.Windows.Screens;

namespace UI.ChestUI;

/// <summary>Builds the chest screen: the chest low in the middle, its rewards above, and the prompts below.</summary>
public static class LootBoxOpenLayout
{
    private const float ChestY = -330f;
    private const float PromptY = -780f;
    private const int CasualSkin = 1;
    private const int EpicSkin = 2;

    public static LootBoxOpenHandler Build(
        GameCore gameCore, MainGUI mainGUI, MainCameraView camera, UnlockedRewardHandler rewards, LuckyScreen lucky)
    {
        var stand = new Widget("Stand").At(0f, ChestY);
        // The mouth shares the stand's height, so rewards come out of the chest. The area's 1040
        // by 820 holds three cells of 310 (930) or five of 204 (1020) across, and four rows of the
        // small ones (816).
        var table = new RewardTable(
            new Widget("Places").Sized(1040f, 820f).At(0f, 450f), new Widget("Mouth").At(0f, ChestY));
        var tap = new Button("Chest").Stretched();
        // Both buttons cover the screen, so the handler keeps this one at zero size and disabled
        // until the rewards can be collected.
        var collect = new Button("Collect rewards").Stretched();
        // Transparent from the start, since nothing hides it before its first ShowPrompt; the
        // other prompt is hidden in the handler's OnCreated.
        var openText = Make.Text("Tap to open", Theme.HeadingSize).Tinted(Color.White.WithAlpha(0f)).At(0f, PromptY);
        var collectText = Make.Text("Tap to collect", Theme.HeadingSize).At(0f, PromptY);
        var screen = new Widget("Chest screen").Stretched().Inactive().With(
            Make.Backdrop(),
            Make.Rays(1700f, Theme.Gold.WithAlpha(0.22f)).At(0f, -120f),
            stand,
            table,
            openText,
            collectText,
            tap,
            collect);

        var canvas = Make.Canvas("Chests", Layer.Chest).With(screen);
        return canvas.Add(new LootBoxOpenHandler(gameCore, mainGUI, camera, rewards, lucky)
        {
            Screen = screen,
            MakeView = type => type switch
            {
                LootBoxType.Chest3d => SolidChest(stand),
                LootBoxType.Chest2d_Epic => DrawnChest(stand, EpicSkin),
                _ => DrawnChest(stand, CasualSkin),
            },
            Table = table,
            PlayerTapButton = tap,
            ButtonCollect = collect,
            TapToOpenText = openText,
            TapToCollectText = collectText,
        });
    }

    private static LootBoxOpenView DrawnChest(Widget stand, int skin)
    {
        var figure = stand.AddChild(new Figure("chest") { Skin = skin });
        return figure.Add(new LootBoxIn2DOpenView(figure));
    }

    private static LootBoxOpenView SolidChest(Widget stand)
    {
        var view = new ModelView(viewHeight: 4.6f, focusHeight: 1.2f, pitchDegrees: 24f).Sized(1000f);
        var model = view.Subject.AddChild("Chest");
        model.LocalAngles = new Vector3(0f, 162f, 0f);
        var animator = model.AddModel(Model.Load("loot/chest")).Animate();
        // Game time is stopped while a chest is open, which would otherwise freeze the animations.
        animator.UsesRealTime = true;
        var sparks = new ParticlePanel("loot/chest_tap").Scaled(200f).At(0f, -60f);
        var burst = new ParticlePanel("loot/chest_open").Scaled(200f).At(0f, -60f);
        var shadow = new Image(Sprite.Load("kit/circle")).Tinted(Theme.Ink.WithAlpha(0.45f));
        // The shadow, the particles and the model share one widget, so they scale, turn and move
        // as one.
        var chest = stand.AddChild(
            new Widget("Solid chest").With(burst, shadow.Sized(680f, 190f).At(0f, -255f), view, sparks));
        return chest.Add(new LootBoxIn3DOpenView(chest, animator)
        {
            TapParticle = sparks.Effect,
            OpenChestParticle = burst.Effect,
        });
    }
}
