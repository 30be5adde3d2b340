/*
 * Shows one cat at a time and drives its upgrade. FillCatData stores the cat, brings up its
 * figure, writes the numbers and starts the opening animation of StatsBookView; a click on the
 * upgrade button then works on that stored cat. After a successful upgrade the texts are written
 * again and OnUpgrade lets the page refresh its cards. Init must hand over the dispatcher before
 * the first upgrade.
 */
using _Tools.PersistentValues;
using Achievements.Events;
using Player.Configs;
using SessionWeapon;
using SessionWeapon.Configs;
using Taborix.Engine.Animation.Figures;
using Vostrel.SimpleMessenger.Scripts;

namespace Taborix.Game.UI.Menu;

/// <summary>The book that shows a cat and its numbers, and raises its level for cards.</summary>
public sealed class SessionWeaponStatsScreen(StatsBookView view) : SceneBehaviour
{
    /// <summary>
    /// Figures made so far, kept so that going back to a cat switches its figure on again instead
    /// of building another.
    /// </summary>
    private readonly Dictionary<(string Id, int Skin), CatFigure> _figures = [];
    private readonly IntDataValueSavable _upgradeCount = new("CountUpgradeSW");
    private Dispatcher _dispatcher = null!;
    private SessionWeaponConfig? _cat;

    public event Action<SessionWeaponConfig>? OnUpgrade;

    public required Figure Book { get; init; }

    public required Widget CatAnchor { get; init; }

    public required Label CatName { get; init; }

    public required Image ClassImage { get; init; }

    public SlabButton UpgradeButton => view.UpgradeButton;

    public bool CanUpgrade => _cat is { CanBeUpgraded: true };

    public void Init(Dispatcher dispatcher) => _dispatcher = dispatcher;

    public void FillCatData(SessionWeaponConfig cat)
    {
        _cat = cat;
        ShowFigure(cat).PlayEntrance();
        Book.Play("book_anim");
        SetStats(cat);
        view.AnimateShow(cat);
    }

    public void SetAnimationStartState() => view.SetStartPose();

    protected override void OnCreated() => UpgradeButton.Clicked += Upgrade;

    /// <summary>
    /// A share of 0.25 gives 25%. Halves go to the even number: 0.125 becomes 12.5 and is shown as
    /// 12%.
    /// </summary>
    private static string Percent(float share) => ((int)MathF.Round(share * 100f)).ToShortString() + "%";

    private CatFigure ShowFigure(SessionWeaponConfig cat)
    {
        // Levels past the last skin share it: with 3 skins, levels 0, 1 and 2 give 0, 1 and 2, and
        // level 7 gives 2 again.
        var look = (cat.Id, Math.Min(cat.Level, cat.Skins.Count - 1));
        if (!_figures.ContainsKey(look))
        {
            _figures[look] = cat.SkeletonTemplate.Create(CatAnchor);
        }

        foreach (var (otherLook, figure) in _figures)
        {
            figure.Owner.SetActive(otherLook == look);
        }

        return _figures[look];
    }

    private void SetStats(SessionWeaponConfig cat)
    {
        CatName.Text = cat.WeaponName;
        ClassImage.Sprite = cat.ClassSprite;
        view.Damage.Value.Text = $"{cat.GetStatValue(StatType.Damage):G7}";
        view.Crit.Value.Text = Percent(cat.GetStatValue(StatType.CritChance));
        view.Speed.Value.Text = cat.SpeedDescription;
        view.Level.Text = $"Level {cat.Level + 1}";
        view.AdditionalDamage.SetNumber((int)MathF.Round(cat.GetAdditionalStatAtLevel(StatType.Damage, cat.Level)));
        view.AdditionalCrit.Text = Percent(cat.GetAdditionalStatAtLevel(StatType.CritChance, cat.Level));
        view.Cards.Caption.Text = cat.IsMaxLevel ? "Max Level" : $"{cat.CardsAmount} / {cat.CadsForLevel}";
    }

    private void Upgrade()
    {
        if (_cat is not { } cat || !cat.TryUpgrade())
        {
            return;
        }

        // Shrinks the level and the card caption to nothing before SetStats changes their texts,
        // so they pop up with the new values.
        view.AnimateUpgrade(cat);
        SetStats(cat);
        OnUpgrade?.Invoke(cat);
        ShowFigure(cat);
        Book.Play("level_up");
        MusicManager.PlayLevelUp();
        // Raised before it is read for the event name: a stored 4 sends Upgrade_SW_5.
        _upgradeCount.SetAndSave(_upgradeCount.Value + 1);
        AnalyticsManager.CustomEvent($"Upgrade_SW_{_upgradeCount.Value}");
        _dispatcher.Pub(new UpgradeCatByCards());
    }
}
