/*
 * Walks one game through a fixed route, from the menu over its pages and a shop chest to a battle,
 * its enemies and a chest there, and reports the longest frame of each stage. A FrameTimed handler
 * keeps the maximum in a shared variable, which Measure clears before a stage and reads after it.
 * MeasureEnemies listens with a handler of its own, as several models can come in one wave. The
 * order matters: a first appearance happens once per run, and each stage starts on the screen the
 * last one left.
 */
using System.CommandLine;
using System.Numerics;
using Taborix.Engine.Graphics.Models;
using Taborix.Engine.Scenes;
using Taborix.Game.Entities;

namespace Taborix.Playtest.Commands;

/// <summary>
/// Draws every frame while the menu's pages, the chest screens, a battle and each kind of enemy appear for the
/// first time in a run, and tells the longest frame of each, in milliseconds.
/// </summary>
internal static class FirstsCommand
{
    private const float SettlingSeconds = 1f;
    private const float SecondsPerWave = 8f;

    // An enemy's model is made and first drawn within a few frames of its coming; later frames are its walk.
    private const int FramesAfterComing = 10;

    private static readonly string[] Pages = ["Shop", "Gang", "Stock", "Skills", "Map"];

    // The first kinds, the mini-boss, the first boss, and the second and third looks of each kind.
    private static readonly int[] Waves = [1, 6, 10, 11, 21];

    private static readonly Vector3 ChestPlace = new(-2f, 0f, -10f);

    public static Command Create()
    {
        var command = new Command(
            "firsts", "Measure the longest frame as each page, chest, battle and enemy first appears");
        return command.Playing((_, settings) =>
        {
            using var tester = new Tester(settings, Console.Error) { ShowsProgress = false, DrawsEveryFrame = true };
            var figures = new List<(string Name, double Milliseconds)>();
            var longest = TimeSpan.Zero;
            // This handler stays on for the whole run, so frames between two measurements also
            // raise the maximum; Measure clears it before they can count.
            tester.FrameTimed += frame => longest = frame > longest ? frame : longest;

            void Measure(string name, Action steps)
            {
                longest = TimeSpan.Zero;
                steps();
                figures.Add((name, longest.TotalMilliseconds));
                Console.Error.WriteLine($"{name}: {longest.TotalMilliseconds:0.0} ms");
            }

            // The save is written before the first step of the game is asked for, so the menu is
            // measured with this progress and money.
            tester.WriteSave([.. Gang.Save, ("SoftMoneyData", 2_345_678), ("HardMoneyData", 1_234_567)]);
            Measure("menu", () => tester.Until("PLAY"));
            // Waiting outside Measure keeps the frames that trail the menu's coming out of the
            // first page's figure.
            tester.Wait(SettlingSeconds);
            foreach (var page in Pages)
            {
                Measure(page.ToLowerInvariant(), () =>
                {
                    tester.Tap($"{page} tab");
                    tester.Wait(SettlingSeconds);
                });
            }

            // The loop above ended on the map. Going back to the shop outside Measure leaves the
            // change of page out of the chest's figure.
            tester.Tap("Shop tab");
            tester.Wait(SettlingSeconds);
            Measure("shop_chest", () =>
            {
                tester.Tap("Buy 10 Epic Chests");
                tester.CollectRewards();
            });
            tester.Tap("Map tab");
            tester.Wait(SettlingSeconds);
            Measure("battle", () =>
            {
                tester.Tap("PLAY");
                tester.Until("Move cats");
            });
            // This needs the battle that the step above began, and the chest below is dropped into
            // that same battle.
            figures.AddRange(MeasureEnemies(tester));
            Measure("battle_chest", () =>
            {
                tester.DropChest(ChestPlace);
                // Taps go by screen position, so the chest's place in the world is projected
                // through the stage's camera.
                tester.Tap(tester.Stage.Camera!.WorldToScreen(ChestPlace).AsVector2());
                tester.Knock();
                tester.AwaitRewards();
            });

            var worst = figures.MaxBy(figure => figure.Milliseconds);
            var line = string.Join(' ', figures.Select(figure => $"{figure.Name}_ms={figure.Milliseconds:0}"));
            Console.WriteLine($"{line} longest={worst.Name}");
            return tester.Errors.Count == 0;
        });
    }

    /// <summary>Skips through waves that bring new enemies, and times the frames round each model's coming.</summary>
    private static List<(string Name, double Milliseconds)> MeasureEnemies(Tester tester)
    {
        var battle = Contexts.sharedInstance.game;
        var enemies = battle.GetGroup(GameMatcher.Enemy);
        // The longest frame so far for each model that has come. A model enters here before it
        // enters the watched list, so looking up a watched model cannot fail.
        var seen = new Dictionary<string, TimeSpan>();
        var watched = new List<(string Model, int FramesLeft)>();
        void Watch(TimeSpan frame)
        {
            // Runs backwards because RemoveAt moves the later entries down, and those have been
            // dealt with. Models already watched are updated before new ones are added, so a
            // model's first frame is not counted twice: it gets that frame and the ten after it.
            for (var i = watched.Count - 1; i >= 0; i--)
            {
                var (model, left) = watched[i];
                seen[model] = frame > seen[model] ? frame : seen[model];
                watched[i] = (model, left - 1);
                if (left <= 1)
                {
                    watched.RemoveAt(i);
                }
            }

            foreach (var enemy in enemies)
            {
                // An enemy with no model yet gives null and is looked at again next frame. A model
                // seen before is not added again, even on another enemy.
                var model = enemy.transform.value.FindBelow<ModelRenderer>()?.Model.Name;
                if (model is not null && seen.TryAdd(model, frame))
                {
                    watched.Add((model, FramesAfterComing));
                }
            }
        }

        battle.GetGroup(GameMatcher.TimeBeforeFirstSpawn).SingleOrDefault()?.ReplaceTimeBeforeFirstSpawn(0f);
        Skirmish.ShieldTheHero();
        tester.FrameTimed += Watch;
        foreach (var wave in Waves)
        {
            Skirmish.SkipToWave(wave);
            tester.Wait(SecondsPerWave);
        }

        tester.FrameTimed -= Watch;
        // This query is run afresh by the loop and again by the return, so the handler has to be
        // off by now for both to agree. A slash becomes an underscore: a/b is reported as
        // enemy_a_b.
        var figures = seen.Select(pair => ($"enemy_{pair.Key.Replace('/', '_')}", pair.Value.TotalMilliseconds));
        foreach (var (name, milliseconds) in figures)
        {
            Console.Error.WriteLine($"{name}: {milliseconds:0.0} ms");
        }

        return [.. figures];
    }
}
