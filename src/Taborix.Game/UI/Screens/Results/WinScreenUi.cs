namespace UI.Windows.Screens;

/// <summary>The result of a battle in which the last wave was beaten.</summary>
public sealed class WinScreenUi(ResultView view) : BaseScreen(view);
