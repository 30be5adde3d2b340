/*
 * Spins the wheel on a rich save, then loads a second save with a perk entry for each stat to
 * picture the list below.
 */
using Player.Configs;

namespace Taborix.Playtest.Tour.Stops;

/// <summary>The skill page: a description, a spin and its result, and all the perks.</summary>
public sealed class SkillWheelStop() : TourStop("wheel")
{
    protected override void Walk()
    {
        Tester.WriteSave(Saves.Rich);
        Tester.OpenPage("Skills");
        Play("tap \"Wheel tile 3\"\nwait 0.6");
        Picture("description");
        Play("tap \"Spin for coins\"\nwait 3.5");
        Picture("spinning");
        Play("until \"Tap to continue\"\nwait 0.5");
        Picture("result");

        // Building the keys from the enum means a new stat is included without a change here.
        Tester.WriteSave(Enum.GetValues<StatType>().Select(type => ($"PerkSaveKey{type}", (object)1)));
        Tester.OpenPage("Skills");
        Play("move 540 900\nwheel -6\nwait 1.5");
        Picture("perks");
    }
}
