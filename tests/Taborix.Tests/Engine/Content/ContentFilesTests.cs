/*
 * Checks that the shipped content folder is found from the executable's folder, by building each
 * layout in a scratch folder and comparing the path returned.
 */
using Taborix.Engine.Content;
using Taborix.Tests.Support;

namespace Taborix.Tests.Engine.Content;

public sealed class ContentFilesTests
{
    /// <summary>
    /// In the app bundle the content lies in a sibling of the executable's folder, not below it.
    /// </summary>
    [Theory]
    [InlineData("Taborix/content", "Taborix", "Taborix/content")]
    [InlineData("Taborix.app/Contents/Resources/content", "Taborix.app/Contents/MacOS", "Taborix.app/Contents/Resources/content")]
    [InlineData("", "Taborix", "Taborix/content")]
    public void TheContentIsFoundBesideTheExecutableOrAmongTheAppsResources(
        string content, string executable, string found)
    {
        using var folder = new ScratchFolder();
        Directory.CreateDirectory(folder[content]);
        Directory.CreateDirectory(folder[executable]);

        Assert.Equal(folder[found], ContentFiles.ShippedFolder(folder[executable]));
    }
}
