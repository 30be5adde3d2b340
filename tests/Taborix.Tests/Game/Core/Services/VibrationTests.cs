/*
 * Checks that vibration requests made through the static MyVibration are merged by
 * VibrationHandler, and that the saved setting decides whether a handler exists at all. The test
 * class acts as the haptics device and records what is played.
 */
using Taborix.Engine.Scenes;
using Taborix.Engine.Services;
using Taborix.Game.Core.Services;
using Taborix.Tests.Support;

namespace Taborix.Tests.Game.Core.Services;

public sealed class VibrationTests : StageTest, IHaptics
{
    private readonly List<HapticPreset> _played = [];

    [Fact]
    public void EachFramePlaysOnlyItsMostImportantVibration()
    {
        Place(new VibrationHandler(this));

        MyVibration.Haptic(MyHapticTypes.LightImpact);
        // The winner is asked for neither first nor last, so the order of requests cannot explain
        // the result.
        MyVibration.Haptic(MyHapticTypes.Selection);
        MyVibration.Haptic(MyHapticTypes.HeavyImpact);
        RunFrames(2);
        // Played although it lost before, so a frame's winner does not hold back later frames.
        MyVibration.Haptic(MyHapticTypes.LightImpact);
        RunFrames(2);

        Assert.Equal([HapticPreset.Selection, HapticPreset.LightImpact], _played);
    }

    /// <summary>
    /// No saved value counts as on, and of the saved numbers tried only 1 does.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    public void AHandlerIsMadeOnlyWhileVibrationIsOn(int? saved, bool isOn)
    {
        if (saved is { } value)
        {
            Stage.Preferences.Write("Vibration", value);
        }

        MyVibration.Haptic(MyHapticTypes.Failure);

        Assert.Equal(isOn, Stage.Root.FindBelow<VibrationHandler>() is not null);
    }

    void IHaptics.Play(HapticPreset preset) => _played.Add(preset);
}
