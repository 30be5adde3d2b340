/*
 * Puts together the scene objects of the top bar and returns the MainGUI that controls them. Build
 * makes one counter per entry of Currencies, then the gear, and joins the bar under one root with
 * a separate canvas for flying icons, so that fading the bar out leaves those icons alone.
 */
using MoneyHandler;
using Taborix.Game.UI.Menu;
using Taborix.Game.UI.Widgets;
using UI.Buttons;

namespace UI.Windows;

/// <summary>Builds the strip along the top: three counters from the left, and the gear in the right corner.</summary>
public static class MainGUILayout
{
    private const float CounterWidth = 250f;
    private const float CounterHeight = 68f;
    /// <summary>
    /// Counters are 250 wide, so a step of 282 leaves gaps of 32, and their left edges fall at 32,
    /// 314 and 596.
    /// </summary>
    private const float CounterStep = 282f;

    private static readonly ResourceType[] Currencies = [ResourceType.Soft, ResourceType.Hard, ResourceType.Skulls];

    public static MainGUI Build(MainMenuUI menu, Pool pool)
    {
        var canvas = Make.Canvas("Top bar", Layer.CurrencyBar);
        var flights = Make.Canvas("Flying currency", Layer.FlyingIcons);
        // ToList builds the counters here and only once; a lazy sequence would build them again at
        // each pass over it.
        var counters = Currencies.Select((type, place) => canvas.Adopt(BuildCounter(type, place))).ToList();

        var root = new SceneObject("Main interface");
        root.AddChild(canvas);
        root.AddChild(flights);
        return root.Add(new MainGUI
        {
            MainGUICanvas = canvas,
            MenuButton = AddGear(canvas),
            MoneyUi = root.Add(new MoneyUi(counters, pool) { Shrink = true, FlightLayer = flights }),
            MainMenuUI = menu,
        });
    }

    private static MoneyUiElement BuildCounter(ResourceType type, int place)
    {
        var data = MoneyData.Of(type);
        var counter = new Counter($"{type} counter", data.ResourceIcon, CounterWidth, CounterHeight);
        var plus = Make.Icon(Theme.Disc(Tone.Green), 56f).At(Anchor.Right, -14f)
            .With(Make.Icon("icons/plus", 34f).At(0f, 3f));
        counter.Amount.Stretched(76f, 0f, 42f, 2f);
        // The button covers the whole counter and 14 beyond each edge, so a tap need not hit the
        // small plus, which is only a picture.
        var shop = new Button($"Get {type}").Stretched(-14f);
        var group = new CanvasGroup($"{type} View Element").Sized(CounterWidth, CounterHeight)
            .Docked(Anchor.TopLeft, 32f + place * CounterStep, -34f)
            .With(counter, plus, shop);
        return group.Add(new MoneyUiElement(data, counter)
        {
            ElementCanvas = group,
            OpenShopButton = shop.Add(new OpenShopButton(shop, type)),
            ShopMark = plus,
        });
    }

    private static SettingClickyButton AddGear(Canvas canvas)
    {
        var gear = SlabButton.WithIcon("Settings", "icons/gear", Tone.Blue, 110f);
        // The gear gets a group of its own, so it can be hidden while the counters stay.
        var group = canvas.AddChild(new CanvasGroup("Gear").At(Anchor.TopRight, -82f, -76f).With(gear));
        return gear.Add(new SettingClickyButton(gear)
        {
            MenuButtonCanvas = group,
            DefaultState = Theme.Slab(Tone.Blue),
            ClickState = Theme.Slab(Tone.Night),
            MenuDefaultState = Theme.Slab(Tone.Purple),
            MenuClickState = Theme.Slab(Tone.Night),
        });
    }
}
