/*
 * Loads the first level, taps the field once for the cast, then leaves the hero alone until he is
 * below half health and finally dying or dead. Unlike the siege stops, it skips no waves and gives
 * him no shield.
 */
using Taborix.Game.Core;
using Taborix.Game.Entities;

namespace Taborix.Playtest.Tour.Stops;

/// <summary>The hero casts his rod once, then watches the rats eat his crates until he falls.</summary>
public sealed class HeroStop() : TourStop("hero")
{
    /// <summary>
    /// Given to both waits separately, not shared between them.
    /// </summary>
    private const float SiegeSeconds = 300f;

    private static GameEntity Hero => Contexts.sharedInstance.game.RequirePlayer();

    protected override void Walk()
    {
        Tester.WriteSave(Saves.Veteran);
        Tester.Wait(1f);
        Tester.Resolve<GameCore>().LoadLevel(0);
        Tester.Wait(2.5f);

        Tester.Tap(new Vector2(850f, 900f));
        Tester.Wait(0.18f);
        Picture("cast");

        Tester.WaitFor(() => Hero.health.value < Hero.maxHealth.value / 2f, SiegeSeconds);
        Picture("besieged");

        Tester.WaitFor(() => Hero.IsDyingOrDead(), SiegeSeconds);
        Tester.Wait(1.3f);
        Picture("fallen");
    }
}
