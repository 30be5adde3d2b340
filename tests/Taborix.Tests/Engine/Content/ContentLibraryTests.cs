/*
 * Loads small YAML texts through a real content library and checks the faults it reports and the
 * sharing of what it loads. Each test writes its text as fish.yaml into a scratch folder, which
 * lasts until the test instance is disposed, and reads it back as the private Fish record.
 */
using Taborix.Engine.Content;
using Taborix.Tests.Support;

namespace Taborix.Tests.Engine.Content;

public sealed class ContentLibraryTests : IDisposable
{
    private readonly ScratchFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// The last two rows are broken YAML, a repeated key and an unclosed brace, so just the start
    /// of the message is fixed.
    /// </summary>
    [Theory]
    [InlineData("cod:\n  weight: heavy", "fish.yaml, line 2, cod.weight: \"heavy\" is not a number")]
    [InlineData("cod:\n  weight: 1\n  legs: 4", "fish.yaml, line 3, cod.legs: unknown field")]
    [InlineData("cod:\n  eats: []", "fish.yaml, line 2, cod: the field \"weight\" is missing")]
    [InlineData("cod:\n  weight: 1\n  eats: [eel]", "fish.yaml, line 3, cod.eats[0]: there is no Fish named \"eel\"")]
    [InlineData("cod: { weight: 1, eats: [cod] }", "fish.yaml, line 1, cod: refers to itself")]
    [InlineData("cod:\n  weight: 1\n  weight: 2", "fish.yaml, line 3")]
    [InlineData("cod: { weight: 1\n", "fish.yaml")]
    public void AFaultNamesItsFileLineAndField(string yaml, string message) =>
        Assert.StartsWith(message, Assert.Throws<ContentException>(() => Library(yaml).Load<Fish>("cod")).Message);

    [Fact]
    public void AnAssetIsSharedByAllWhoNameIt()
    {
        // The merge key gives cod the weight of sprat.
        var library = Library("sprat: &small { weight: 1 }\ncod: { <<: *small, eats: [sprat] }");

        Assert.Same(library.Load<Fish>("cod").Eats[0], library.LoadEntries<Fish>()[0]);
    }

    private ContentLibrary Library(string yaml)
    {
        File.WriteAllText(_folder["fish.yaml"], yaml);
        return new ContentLibrary(new ContentFiles(_folder.Path));
    }

    private sealed record Fish(float Weight, List<Fish> Eats) : IContentAsset<Fish>
    {
        public static string Folder => "fish";

        /// <summary>
        /// Prey is loaded by name while its eater is still being read, so a cod that eats cod comes
        /// back to itself.
        /// </summary>
        public static Fish Read(ContentNode node) =>
            new(node.Float("weight"), node.OptionalList("eats", prey => prey.AsAsset<Fish>()));
    }
}
