/*
 * Follows touches, drags and wheel turns from design-space points through the camera to what the
 * battle makes of them. Tests find a ground point's place on screen with OnScreen, act on it
 * through Tester, and read the result from the input context's touch entity, the camera's zoom or
 * the callbacks of things placed in the battle.
 */
using Loot.Components;
using Taborix.Desktop.Windowing;
using Taborix.Engine.Graphics;
using Taborix.Engine.Scenes;
using Taborix.Game.Core;
using Taborix.Tests.Support;
using TouchScripts;

namespace Taborix.Tests.Game.Core;

public sealed class TouchTests : BattleTest
{
    private static InputEntity Touch => Contexts.input.RequireTouchData();

    private float Zoom => Tester.Stage.Camera!.HalfHeight;

    /// <summary>
    /// One notch changes the view's half height by 1, from 18 to 16 for two notches. Large turns
    /// stop at 13 and 22.
    /// </summary>
    [Theory]
    [InlineData(0f, 18f)]
    [InlineData(2f, 16f)]
    [InlineData(50f, 13f)]
    [InlineData(-50f, 22f)]
    public void ATouchLandsOnTheGroundUnderItAtAnyZoom(float notches, float zoom)
    {
        var place = new Vector3(-5f, 0f, 9f);
        Tester.Move(DesignSpace.Center);
        Tester.Wheel(notches);

        Tester.Tap(OnScreen(place));

        Assert.Equal(zoom, Zoom);
        Assert.Equal(0f, Vector3.Distance(place, Touch.touchDownGroundPosition.value), tolerance: 0.01f);
    }

    /// <summary>
    /// The expected middle is half the window, such as 270 by 480 for 540 by 960, whatever bars the
    /// fit leaves in wide or tall windows.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 270f, 480f)]
    [InlineData(1920, 1080, 960f, 540f)]
    [InlineData(400, 1400, 200f, 700f)]
    public void AClickLandsOnWhatIsDrawnUnderItInAnyWindow(int width, int height, float middleX, float middleY)
    {
        var viewport = Viewport.Fit(width, height);
        var place = new Vector3(-5f, 0f, 9f);
        // Goes from design space to a window pixel and back again for the tap, as a real click
        // would, so both directions of the transform are tested.
        var pixel = Vector2.Transform(OnScreen(place), viewport.FromDesign);

        Tester.Tap(viewport.ToDesign(pixel));

        Assert.True(pixel.X < middleX && pixel.Y < middleY, "North-west is drawn above and left of the middle.");
        Assert.Equal(0f, Vector2.Distance(DesignSpace.Center, viewport.ToDesign(new(middleX, middleY))), tolerance: 2f);
        Assert.Equal(0f, Vector3.Distance(place, Touch.touchDownGroundPosition.value), tolerance: 0.01f);
    }

    [Fact]
    public void ATouchThatMissesTheGroundLandsOnTheOrigin()
    {
        // With the ground's collider off, the tap's ray has nothing to hit.
        Core.Level!.TouchCollider.Enabled = false;

        Tester.Tap(new Vector2(200f, 1200f));

        Assert.Equal(Vector3.Zero, Touch.touchDownGroundPosition.value);
    }

    [Fact]
    public void PlacementModeRestoresTheViewAndIgnoresTheWheel()
    {
        // Zooming and opening the upgrade panel first move the view away from its default, so
        // placement mode has something to undo.
        Tester.Move(DesignSpace.Center);
        Tester.Wheel(3f);
        Core.Level!.CameraSwitcher.SwitchUpgradePanel(true);
        RunFrames(3);

        Battle.CreateEntity().isEnterCreativeStateGame = true;
        Tester.Wait(0.5f);
        // Comes after the half second given to the change of view, so a wheel turn that still
        // worked would show in the zoom.
        Tester.Wheel(3f);

        Assert.Equal(CameraConfig.Shipped.CreativeModeZoom, Zoom);
        Assert.Equal(0f, Vector2.Distance(DesignSpace.Center, OnScreen(Vector3.Zero)), tolerance: 0.1f);
    }

    /// <summary>
    /// One axis alone must pass 100: (100, 100) is longer than that on the diagonal but is no
    /// swipe, while -101 is. When both pass equally, the horizontal one wins. Negative x gives
    /// Right and positive x Left. 0.3 seconds is too slow even for 300.
    /// </summary>
    [Theory]
    [InlineData(-101, 0, 0.1f, SwipeDirection.Right)]
    [InlineData(150, 150, 0.1f, SwipeDirection.Left)]
    [InlineData(100, -150, 0.1f, SwipeDirection.Up)]
    [InlineData(0, 150, 0.1f, SwipeDirection.Down)]
    [InlineData(100, 100, 0.1f, null)]
    [InlineData(300, 0, 0.3f, null)]
    public void OnlyAQuickLongTouchIsASwipe(float x, float y, float seconds, SwipeDirection? expected)
    {
        Tester.Drag(DesignSpace.Center, DesignSpace.Center + new Vector2(x, y), seconds);

        Assert.Equal(expected, Touch.hasTouchSwipeDirection ? Touch.touchSwipeDirection.value : null);
    }

    [Fact]
    public void ATapCollectsAllLootInReachAndTapsTheOldestTargetThatSuitsTheMode()
    {
        var finger = new Vector3(0f, 0f, 13f);
        List<string> touched = [];
        // Loot is in reach at 2.6 but not at 2.8, and tap targets at 3.5 but not at 3.7.
        Thing(2.6f).AddCollectable(_ => touched.Add("coin"));
        Thing(2.8f).AddCollectable(_ => touched.Add("far coin"));
        Thing(3.7f).AddPlayerTapInteractor(InteractorType.SessionWeapon, () => touched.Add("far cat"));
        Thing(3.5f).AddPlayerTapInteractor(InteractorType.SessionWeapon, () => touched.Add("old cat"));
        Thing(0f).AddPlayerTapInteractor(InteractorType.SessionWeapon, () => touched.Add("new cat"));
        Thing(1f).AddPlayerTapInteractor(InteractorType.MainCat, () => touched.Add("hero"));

        Tester.Tap(OnScreen(finger));
        // Placement mode turns the tap from the hero to session weapons. The old cat wins over the
        // new one right under the finger because it was created first.
        Battle.CreateEntity().isEnterCreativeStateGame = true;
        RunFrames(1);
        Tester.Tap(OnScreen(finger));

        // The coin appears twice because its callback only notes the touch and nothing removes it
        // between taps.
        Assert.Equal(["coin", "hero", "coin", "old cat"], touched);

        // Puts a thing at an exact distance from the finger along the X axis.
        GameEntity Thing(float distance)
        {
            var thing = Battle.CreateEntity();
            thing.AddTransform(new SceneObject { Position = finger + Vector3.UnitX * distance });
            return thing;
        }
    }
}
