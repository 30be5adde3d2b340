/*
 * Builds a battle's object tree from a LevelData and returns the Level component, through which
 * the parts are reached. LevelPresenter.LoadLevel calls Build inside the level loader and takes
 * the returned Level's Owner as the scene root. Besides filling that tree, the build sets the
 * walkable area on the current stage's navigation, which is state outside the scene.
 */
using SessionWeapon;
using Taborix.Engine.Graphics.Landscapes;
using Taborix.Engine.Scenes.Collision;
using Taborix.Game.UI.Battle;

namespace Taborix.Game.Core;

/// <summary>Builds the objects that last for one battle.</summary>
public static class LevelScene
{
    /// <summary>Far more ground than the camera shows at any zoom, so that every touch lands on it.</summary>
    private const float GroundWidth = 200f;
    private const float GroundThickness = 1f;

    public static Level Build(LevelData levelData)
    {
        // Checked before any object is made, so a level without a battlefield throws and leaves no
        // half-built scene.
        var field = levelData.SceneTemplate ?? throw new ArgumentException("The level has no battlefield.");
        var scene = new SceneObject(levelData.LevelName);
        // Built before the HUD because HudLayout.Build takes it; the Level below holds the same
        // instance.
        var choice = scene.Adopt(SessionWeaponScreenLayout.Build());
        var hud = scene.Adopt(HudLayout.Build(field.HeroPoint, choice));
        return scene.Add(new Level
        {
            HudMediator = hud,
            TimeBeforeFirstSpawnView = scene.Adopt(OverlayLayout.BuildCountdown()),
            DamageDisplay = scene.Adopt(OverlayLayout.BuildVignette()),
            AttackButton = hud.MainCanvas.AddChild(HudLayout.BuildAttackButton()),
            EnemySpawnersHub = EnemySpawnersHub.Create(scene.AddChild("Spawners"), field),
            WaveManagerView = scene.AddChild("Waves").Add(new WaveManagerView()),
            PlayerSpawnPoint = scene.AddChild("Hero point", field.HeroPoint).Add(new PlayerSpawnPointView()),
            SessionWeaponPoints = [.. field.CatPoints.Select(point => SessionWeaponPointLayout.Build(scene, point))],
            SessionWeaponsParent = SessionWeaponsParent.Create(scene),
            SessionWeaponScreenUI = choice,
            CameraSwitcher = scene.Add(new CameraSwitcher(CameraConfig.Shipped, hud.SelectorPanel)),
            TouchCollider = AddGround(scene, field),
        });
    }

    private static BoxCollider AddGround(SceneObject scene, Battlefield field)
    {
        scene.AddChild("Scenery").Add(new SceneryRenderer(field.Scenery));

        // WalkableReach is flat: its Y becomes the world's Z, and the height stays 0.
        var walkable = new Vector3(field.WalkableReach.X, 0f, field.WalkableReach.Y);
        Stage.Current.Navigation.Area = new Bounds(Vector3.Zero, walkable);

        var size = new Vector3(GroundWidth, GroundThickness, GroundWidth);
        // Lowering the centre by half the thickness, to -0.5, puts the top face at height 0.
        var center = new Vector3(0f, -GroundThickness / 2f, 0f);
        return scene.AddChild("Ground").Add(new BoxCollider(size, center) { Layer = TouchExecuteSystem.GroundLayer });
    }
}
