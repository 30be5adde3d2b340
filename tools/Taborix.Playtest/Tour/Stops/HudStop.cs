/*
 * Takes the HUD through a countdown, a fight, cat placement and a cleared wave, then through
 * defeat and victory. The outcomes are forced by changing the battle's entities rather than by
 * playing, so the pictures don't depend on how the fight goes. Defeat uses up the first battle,
 * which is why a second one is started for the win.
 */
using MoneyHandler;
using Taborix.Game.Core;

namespace Taborix.Playtest.Tour.Stops;

/// <summary>The HUD from the countdown to a cleared wave, then both results and the doubled reward.</summary>
public sealed class HudStop() : TourStop("hud")
{
    private static GameContext Battle => Contexts.sharedInstance.game;

    protected override void Walk()
    {
        Tester.WriteSave(Saves.Rich);
        Tester.Wait(1f);
        StartBattle();
        Picture("countdown");

        Tester.Until("Move cats");
        Tester.Wait(3f);
        Tester.Tap(new Vector2(540f, 1200f));
        Tester.Wait(0.15f);
        Picture("fight");

        Play("tap \"Move cats\"\nwait 0.6");
        Picture("placement");

        Play("tap \"Done\"\nwait 0.6");
        var waves = Battle.RequireWaveManager();
        // Raises the wave's count of deaths to its maximum, which clears it without a kill.
        waves.ReplaceDeathEnemyInWave(waves.maxEnemyInWave.value);
        Tester.Wait(0.8f);
        Picture("wave-cleared");

        Battle.CreateEntity().isDefeatGame = true;
        Play("until \"Tap to continue\"\nwait 1");
        Picture("defeat");

        StartBattle();
        // The loot is added before the win is flagged, so that it is there when the result comes
        // up.
        Tester.Resolve<LootService>().AddResource(ResourceType.Soft, 2480);
        Tester.Resolve<LootService>().AddResource(ResourceType.Hard, 15);
        Battle.CreateEntity().isWinGame = true;
        Play("until \"Tap to continue\"\nwait 1");
        Picture("win");

        Play("tap \"Claim x2\"\nwait 8");
        Picture("doubled");
    }

    private void StartBattle()
    {
        Tester.Resolve<GameCore>().LoadLevel(0);
        // The countdown picture is taken right after this wait, so changing it changes what that
        // picture shows.
        Tester.Wait(1.5f);
    }
}
