using System.CommandLine;
using Taborix.Engine;
using Taborix.Engine.Storage;

namespace Taborix.Playtest.Commands;

/// <summary>Saves the frame number under many keys, frame after frame, for a test that kills it meanwhile.</summary>
public static class SaveLoopCommand
{
    private const int KeyCount = 500;

    /// <summary>Enough to spread every frame over several pages of the file.</summary>
    public static IReadOnlyList<string> Keys { get; } = [.. Enumerable.Range(0, KeyCount).Select(key => $"key {key}")];

    public static Command Create()
    {
        var data = new Option<string>("--data") { Required = true };
        var command = new Command("save-loop") { data };
        command.Hidden = true;
        command.SetAction(arguments => SaveUntilInputEnds(arguments.GetRequiredValue(data)));
        return command;
    }

    private static void SaveUntilInputEnds(string folder)
    {
        // The input ends with the test's process, so this one cannot be left behind.
        var inputEnd = Task.Run(Console.In.ReadToEnd);
        Console.WriteLine("opening");
        using var files = PlayerFiles.Open(folder);
        using var stage = new Stage(new StageSetup { Save = files.Save, Logger = files.Logger });
        SaveFrame(stage);
        Console.WriteLine("saving");
        while (!inputEnd.IsCompleted)
        {
            SaveFrame(stage);
        }
    }

    private static void SaveFrame(Stage stage)
    {
        var frame = stage.Preferences.ReadInt(Keys[0]) + 1;
        foreach (var key in Keys)
        {
            stage.Preferences.Write(key, frame);
        }

        stage.RunFrame(0f);
    }
}
