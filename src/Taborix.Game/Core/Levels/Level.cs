/*
 * Holds the objects of one level's scene and the short ways to its nested panels. The scene parts
 * are required at construction, but the level is ready for a battle only after Init, which sets up
 * the spawners and the camera switcher and starts counting earnings. Destroying the level ends the
 * count.
 */
using MoneyHandler;
using SessionWeapon;
using Taborix.Engine.Scenes.Collision;
using Taborix.Game.UI.Battle;

namespace Taborix.Game.Core;

/// <summary>The root of a level's scene, through which a battle's systems and screens reach its objects.</summary>
public sealed class Level : SceneBehaviour
{
    public required HudMediator HudMediator { get; init; }

    public required TimeBeforeFirstSpawnView TimeBeforeFirstSpawnView { get; init; }

    public required DamageDisplay DamageDisplay { get; init; }

    /// <summary>Lies unseen over the attack bar, inert until the tutorial asks for a tap there.</summary>
    public required Button AttackButton { get; init; }

    public required EnemySpawnersHub EnemySpawnersHub { get; init; }

    public required WaveManagerView WaveManagerView { get; init; }

    public required PlayerSpawnPointView PlayerSpawnPoint { get; init; }

    public required IReadOnlyList<SessionWeaponPointView> SessionWeaponPoints { get; init; }

    public required SessionWeaponsParent SessionWeaponsParent { get; init; }

    public required SessionWeaponScreenUI SessionWeaponScreenUI { get; init; }

    public required CameraSwitcher CameraSwitcher { get; init; }

    /// <summary>The ground that touches land on.</summary>
    public required BoxCollider TouchCollider { get; init; }

    /// <summary>
    /// This and the next properties pass through the mediator, so callers need not know how the
    /// screens are nested.
    /// </summary>
    public CreativeMediator CreativeMediator => HudMediator.CreativeMediator;

    public SkillPanel SkillPanel => HudMediator.SkillPanel;

    public SelectorPanel SelectorPanel => HudMediator.SelectorPanel;

    public PassivesUi PassivesUi => SelectorPanel.PassivesUi;

    public PlaceSessionWeaponButton SessionWeaponButton => CreativeMediator.PlaceButton;

    /// <summary>
    /// Null until Init, despite its type.
    /// </summary>
    public EarningsAtLevel EarningsAtLevel { get; private set; } = null!;

    /// <summary>
    /// Call once per level: a second call would replace the counter and leave the first one
    /// subscribed to the loot service.
    /// </summary>
    public void Init(MainCameraView mainCameraView, LootService lootService)
    {
        EnemySpawnersHub.Init();
        CameraSwitcher.Init(mainCameraView.MovementCameraObject);
        EarningsAtLevel = new EarningsAtLevel(lootService);
    }

    /// <summary>
    /// The null check covers a level destroyed before Init ran.
    /// </summary>
    protected override void OnDestroyed() => EarningsAtLevel?.Dispose();
}
