namespace Taborix.Game.UI.Kit;

/// <summary>The layers of the interface, from the bottom up.</summary>
public enum Layer
{
    BattleOverlay,
    Hud,
    Menu,
    CurrencyBar,
    Window,
    Choice,
    Result,
    Settings,
    Chest,
    Lucky,
    FlyingIcons,
    Comic,
    Blackout,
    Hand,
    Blocker,
    Curtain,
    RateUs,
    Platform,
    Notice,
}
