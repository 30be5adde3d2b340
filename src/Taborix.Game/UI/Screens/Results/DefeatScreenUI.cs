namespace UI.Windows.Screens;

/// <summary>The result of a battle in which the rats got the fish.</summary>
public sealed class DefeatScreenUI(ResultView view) : BaseScreen(view);
