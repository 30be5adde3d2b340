/*
 * Moves the camera's rig between two configured positions as the upgrade panel opens and closes.
 * Init must supply the rig before the first switch, and the subscription it makes ends when this
 * behaviour is destroyed.
 */
using Taborix.Game.UI.Battle;

namespace Taborix.Game.Core;

/// <summary>Slides the view so that the hero stays in sight above the open upgrade panel.</summary>
public sealed class CameraSwitcher(CameraConfig config, SelectorPanel selectorPanel) : SceneBehaviour
{
    private SceneObject _movementObject = null!;

    public void Init(SceneObject movementObject)
    {
        _movementObject = movementObject;
        selectorPanel.OnSwitchSelectorPanel += SwitchUpgradePanel;
    }

    public void SwitchUpgradePanel(bool isOpen)
    {
        // Stops a slide still under way, so that quick switching does not leave two pulling at the
        // rig.
        _movementObject.KillTweens();
        _movementObject
            .MoveTo(isOpen ? config.UpgradePanelPosition : config.CreativeModePosition, config.SwitchSeconds)
            .OnRealTime();
    }

    protected override void OnDestroyed() => selectorPanel.OnSwitchSelectorPanel -= SwitchUpgradePanel;
}
