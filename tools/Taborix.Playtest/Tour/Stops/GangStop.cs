/*
 * Starts a battle, places Hans, drags him to another point, then recruits the other cats and waits
 * for a fight. The save, the order of recruits and the lookup of cats come from Gang, whose first
 * id is the cat dragged here.
 */
using Taborix.Engine.Scenes;
using Taborix.Game.Core;

namespace Taborix.Playtest.Tour.Stops;

/// <summary>Hans is chosen and carried to another point; then the whole gang joins him and fights.</summary>
public sealed class GangStop() : TourStop("gang")
{
    protected override void Walk()
    {
        Tester.WriteSave(Gang.Save);
        Tester.Wait(1f);
        Tester.Resolve<GameCore>().LoadLevel(0);
        Tester.Wait(2.5f);

        Tester.EarnCards();
        Picture("first-cards");

        Tester.Tap("Hans");
        Tester.Wait(1f);
        Picture("placement");

        // The press needs screen coordinates, so the cat's position in the world is projected
        // through the camera.
        var hans = Tester.Stage.Camera!.WorldToScreen(Gang.Cat(Gang.Ids[0]).transform.value.Position).AsVector2();
        Tester.Press(hans);
        Tester.Move(hans + new Vector2(200f, 60f));
        Tester.Wait(0.5f);
        Picture("carried");
        Tester.Release();

        // The first id is skipped because that cat is already on the field.
        foreach (var id in Gang.Ids.Skip(1))
        {
            Tester.Recruit(id);
        }

        Tester.LeavePlacement();
        Tester.EarnCards();
        Picture("later-cards");

        Tester.Tap("Card 1");
        Tester.WaitFor(() => Gang.Ids.Count(id => Gang.Cat(id).hasAttackTimeState) >= 2);
        Tester.Wait(0.3f);
        Picture("fight");
    }
}
