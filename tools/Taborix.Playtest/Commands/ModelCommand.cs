/*
 * Turns the names on the command line into one PNG. If the first name loads as a scenery, the
 * others are stood in it as models and one drawn frame of the window is saved. Otherwise each name
 * adds cells to a ModelSheet: a still as it is, or a model with its items from several sides,
 * followed by rows of frames for the clips asked for. Content is taken from the working tree if
 * the program runs inside one, so edited files show without being shipped first.
 */
using System.CommandLine;
using Taborix.Desktop;
using Taborix.Desktop.Windowing;
using Taborix.Engine;
using Taborix.Engine.Content;
using Taborix.Engine.Graphics;
using Taborix.Engine.Graphics.Landscapes;
using Taborix.Engine.Graphics.Models;

namespace Taborix.Playtest.Commands;

/// <summary>The <c>model</c> command: pictures of models, stills or a scenery from the working tree.</summary>
internal static class ModelCommand
{
    private const int WindowHeight = 1440;
    private const float CameraDistance = 50f;

    public static Command Create()
    {
        var names = new Argument<string[]>("NAME")
        {
            Description = "Models (with items as body+item+item), stills, or one scenery and models to stand in it",
            Arity = ArgumentArity.OneOrMore,
        };
        var clips = new Option<string[]>("--clip") { Description = "A clip to show frames of; repeat it, or say all" };
        var output = new Option<string>("--out") { Description = "The PNG file to write", Required = true };
        var command = new Command("model", "Picture models, stills or a scenery") { names, clips, output };
        command.SetAction(arguments =>
        {
            // These kinds of error end in a message and exit code 1; any other is let through.
            try
            {
                var path = arguments.GetRequiredValue(output);
                Run(arguments.GetRequiredValue(names), arguments.GetValue(clips) ?? [], path);
                return 0;
            }
            catch (Exception error) when (error is ContentException or IOException or ArgumentException)
            {
                Console.Error.WriteLine(error.Message);
                return 1;
            }
        });
        return command;
    }

    private static void Run(string[] names, string[] clips, string path)
    {
        using var window = new GameWindow(WindowHeight);
        using var stage = new Stage(new StageSetup { Content = WorkingContent(), IsDrawn = true });
        stage.ErrorLogged += Console.Error.WriteLine;
        // Only the first name is tried as a scenery; the later ones are then read as models.
        if (stage.Content.TryLoad<Scenery>(names[0]) is { } scenery)
        {
            Stock(stage, scenery, names[1..]);
            using var renderer = new Renderer(window, stage);
            renderer.Draw();
            window.SavePicture(path);
            Console.WriteLine($"props={scenery.Props.Count}");
            return;
        }

        using var sheet = new ModelSheet();
        foreach (var name in names)
        {
            if (stage.Content.TryLoad<Still>(name) is { } still)
            {
                sheet.AddStill(name, still);
                continue;
            }

            var subject = Dressed(name);
            sheet.AddViews(name, subject);
            // A model may have no clips at all. A clip asked for that a model lacks simply adds no
            // row, so one --clip can serve several models.
            foreach (var clip in subject.Model.Clips?.All ?? [])
            {
                if (clips.Contains(clip.Name) || clips.Contains("all"))
                {
                    sheet.AddFrames(subject, clip);
                }
            }

            // Counts the body and its items together at the given detail.
            int Triangles(ModelDetail detail) =>
                subject.Attachments.Append(subject.Model).Sum(model => model.MeshAt(detail).TriangleCount);
            Console.WriteLine(
                $"{name} battle={Triangles(ModelDetail.Battle)} closeUp={Triangles(ModelDetail.CloseUp)}");
        }

        sheet.Save(path);
    }

    /// <summary>
    /// The first part is the body and the rest are its attachments: a+b+c loads three models and
    /// hangs b and c on a. A name without a plus gives a body with no attachments.
    /// </summary>
    private static Still Dressed(string names)
    {
        Model[] models = [.. names.Split('+').Select(Model.Load)];
        return new Still(models[0]) { Attachments = models[1..] };
    }

    // The first model stands in the middle and the others in a ring round it, to judge sizes and colours by.
    private static void Stock(Stage stage, Scenery scenery, string[] names)
    {
        const float RingRadius = 6f;
        var eye = stage.Root.AddChild("Camera");
        eye.LocalAngles = new Vector3(ModelSheet.BattlePitchDegrees, 0f, 0f);
        // The angles must be set first, as Forward follows from them. Backing away along the line
        // of sight keeps the world's origin in the middle of the picture.
        eye.LocalPosition = -eye.Forward * CameraDistance;
        eye.Add(new Camera());
        stage.Root.Add(new SceneryRenderer(scenery));
        foreach (var (index, name) in names.Index())
        {
            // The ring is shared among all names but the first. With five names each step is a
            // quarter turn, and index 1 lands at x = 6, z = 0. Max keeps the divisor above zero
            // when a single model is given.
            var (x, z) = MathF.SinCos(index * MathF.Tau / Math.Max(1, names.Length - 1));
            var subject = stage.Root.AddChild(Dressed(name).Arrange());
            subject.Position = index == 0 ? Vector3.Zero : new Vector3(x, 0f, z) * RingRadius;
            subject.LookAt(Vector3.Zero);
        }
    }

    private static ContentFiles WorkingContent()
    {
        // Climbs from the program's own folder until one holds the solution file. Above the
        // topmost folder Parent is null, which ends the search and falls back on the shipped
        // content.
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Taborix.slnx")))
        {
            folder = folder.Parent;
        }

        return folder is null ? ContentFiles.Shipped : new ContentFiles(Path.Combine(folder.FullName, "content"));
    }
}
