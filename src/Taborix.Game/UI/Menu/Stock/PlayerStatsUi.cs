/*
 * Builds one StatUi for each stat in Init and passes every later call on to all of them; before
 * Init the list is empty, so those calls do nothing.
 */
using Player.Configs;

namespace UI.MainMenu;

/// <summary>The list of the hero's stats on the stock page.</summary>
public sealed class PlayerStatsUi(Widget list) : SceneBehaviour
{
    private List<StatUi> _statUis = [];

    public void Init(IEnumerable<IUpgradeView> stats, IStatValuePresenter values) =>
        _statUis = [.. stats.Select(stat => list.AddChild(new StatUi(stat, values)))];

    public void UpdateStats() => _statUis.ForEach(stat => stat.UpdateStatValue());

    public void ShowAdditionalValue(ItemConfig item) => _statUis.ForEach(stat => stat.ShowAdditionalValue(item));

    public void HideAdditionalValue() => _statUis.ForEach(stat => stat.HideAdditionalValue());
}
