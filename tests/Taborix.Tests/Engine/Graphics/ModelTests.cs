/*
 * Checks models from the shipped content and from small YAML texts: that they can be built, that
 * their surfaces face outwards, that faults name their line, and that worn models and sockets
 * follow the model that carries them. The private Library writes its text to models.yaml in a
 * temporary folder and reads it from there. Meshes and joint positions are examined directly, so
 * no window is needed.
 */
using Taborix.Desktop.World;
using Taborix.Engine.Animation;
using Taborix.Engine.Content;
using Taborix.Engine.Graphics.Landscapes;
using Taborix.Engine.Graphics.Models;
using Taborix.Tests.Support;

namespace Taborix.Tests.Engine.Graphics;

public sealed class ModelTests : StageTest
{
    [Fact]
    public void EveryShippedModelStillAndSceneryCanBeDrawn()
    {
        // Loading the folder reads all clip sets, so a faulty one throws here, and an empty result
        // means that none were found.
        Assert.NotEmpty(Stage.Content.LoadFolder<ClipSet>());
        foreach (var model in Stage.Content.LoadFolder<Model>())
        {
            foreach (var detail in Enum.GetValues<ModelDetail>())
            {
                new ToonGeometry().Add(model, Matrix4x4.Identity, detail);
                var corners = model.MeshAt(detail).Vertices;
                // A NaN or an infinity in any part of the position or normal makes the length
                // non-finite, so one check covers all six numbers.
                Assert.True(corners.All(each => float.IsFinite((each.Position + each.Normal).Length())), model.Name);
            }
        }

        // Nothing is compared here: a still passes if it can be arranged without an exception.
        Assert.All(
            Stage.Content.Files.NamesIn(Still.Folder, ".yaml").SelectMany(Stage.Content.LoadEntries<Still>),
            still => still.Arrange());
        Assert.All(Stage.Content.LoadFolder<Scenery>(), scenery =>
        {
            Assert.True(scenery.Ground.Size.X > 0);
            Assert.NotEmpty(scenery.Props);
        });
    }

    [Theory]
    [InlineData("ball: [0.3, 0.3, 0.1]")]
    [InlineData("box: 0.3")]
    [InlineData("cone: 0.3")]
    [InlineData("lathe: [[0.2, 0.3], [0.3, -0.3]]")]
    [InlineData("plate: [[0, 0.3], [0.3, -0.2], [-0.3, -0.2]], thickness: 0.1")]
    [InlineData("tube: [[0, -0.3, 0], [0, 0.3, 0]], radius: 0.2")]
    public void AShapeAndItsMirrorImageFaceOutwards(string shape)
    {
        // The part stands at x = 2 and its mirror image at x = -2.
        var model = Library($"a: {{ parts: {{ p: [{{ {shape}, at: [2, 0, 0], color: ink, mirror: true }}] }} }}")
            .Load<Model>("a");

        Assert.All(model.MeshAt(ModelDetail.Battle).Vertices, corner =>
        {
            // The shapes stay well within 2 units of their centres, so the sign of x tells which
            // copy a corner belongs to: one at x = -2.2 is measured from -2. A positive product
            // means that the normal points away from that centre.
            var middle = Vector3.UnitX * MathF.CopySign(2, corner.Position.X);
            Assert.True(Vector3.Dot(corner.Normal, corner.Position - middle) > 0);
        });
    }

    [Theory]
    [InlineData("ball: 1, color: rose", "neither in the palette")]
    [InlineData("ball: 1, color: ink, joint: neck", "no joint named")]
    [InlineData("patch: 1, color: ink, on: [skull, 0, 0]", "is named \"skull\"")]
    [InlineData("color: ink", "expected a ball")]
    public void AFaultyPartIsNamedWithItsLine(string part, string problem)
    {
        var library = Library($"a:\n  parts: {{ p: [{{ {part} }}] }}");

        var message = Assert.Throws<ContentException>(() => library.Load<Model>("a")).Message;

        Assert.Contains("models.yaml, line 2", message);
        Assert.Contains(problem, message);
    }

    [Fact]
    public void AnIncludingModelRecoloursAndAWornOneCoversOnlyWhileItIsShown()
    {
        // The red model takes over the parts of body and changes just the colour behind the name
        // fur. The helmet has no parts of its own, so any change in the triangle count comes from
        // what it hides.
        var library = Library("""
            body:
              palette: { fur: 000000 }
              parts: { torso: [{ ball: 1, color: fur }], ears: [{ ball: 1, color: fur }] }
            red: { include: body, palette: { fur: ff0000 } }
            helmet: { hides: ears }
            """);
        var cat = Stage.Root.AddModel(library.Load<Model>("red"));
        var bare = cat.MeshAt(ModelDetail.Battle);
        // The colour ff0000 becomes (1, 0, 0).
        Assert.All(bare.Vertices, corner => Assert.Equal(Vector3.UnitX, corner.Color));

        var helmet = cat.Attach(library.Load<Model>("helmet"));
        // Torso and ears are equal balls, so hiding the ears leaves half of the triangles.
        Assert.Equal(bare.TriangleCount / 2, cat.MeshAt(ModelDetail.Battle).TriangleCount);

        helmet.Owner.SetActive(false);
        // The very same mesh must come back, not an equal one built anew.
        Assert.Same(bare, cat.MeshAt(ModelDetail.Battle));
    }

    [Fact]
    public void ASocketFollowsItsJointWithoutAWindow()
    {
        var cat = Stage.Root.AddModel(Model.Load("cats/hero"));
        var hand = cat.Socket("handR");
        // Vector3 is a value type, so this keeps the resting position while the hand moves on.
        var atRest = hand.Position;

        cat.Animate().Play("Attack");
        RunSeconds(0.33f);

        // A third of a second into the attack, the hand must have reached more than 0.3 units
        // forward along Z.
        Assert.True(hand.Position.Z > atRest.Z + 0.3f);
    }

    private ContentLibrary Library(string models)
    {
        var folder = Directory.CreateTempSubdirectory("taborix-");
        // The folder must outlast the library, which reads its files on demand, so it is deleted
        // with the stage.
        Stage.Disposing += () => folder.Delete(recursive: true);
        File.WriteAllText(Path.Combine(folder.FullName, "models.yaml"), models);
        return new ContentLibrary(new ContentFiles(folder.FullName));
    }
}
