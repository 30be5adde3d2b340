namespace Taborix.Game.UI.Screens.Tabs;

/// <summary>What a tab of a window stands for, beginning with its caption.</summary>
public abstract record BaseExpandData(string ExpandButtonText);
