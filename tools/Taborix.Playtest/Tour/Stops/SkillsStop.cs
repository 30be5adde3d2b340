namespace Taborix.Playtest.Tour.Stops;

/// <summary>The hero fires his eye laser, and slows time while it recharges.</summary>
public sealed class SkillsStop() : TourStop("skills")
{
    protected override void Walk()
    {
        Tester.WriteSave([.. Saves.Veteran, ("PerkSaveKeyBulletTimeSkill", 1)]);
        Tester.StartBattle();
        Play("until \"Eye laser\"\nwait 2");
        Picture("ready");

        Tester.Tap("Eye laser");
        Tester.Press(new Vector2(820f, 560f));
        Tester.Wait(1.5f);
        Picture("laser");

        Tester.Release();
        Play("wait 14\ntap \"Bullet time\"\nwait 1.5");
        Picture("bullet-time");
    }
}
