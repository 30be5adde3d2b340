using Taborix.Engine.Content;

namespace Taborix.Tests.Engine.Content;

public sealed class ContentFilesTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("taborix-");

    public void Dispose() => _folder.Delete(recursive: true);

    [Theory]
    [InlineData("Taborix/content", "Taborix", "Taborix/content")]
    [InlineData("Taborix.app/Contents/Resources/content", "Taborix.app/Contents/MacOS", "Taborix.app/Contents/Resources/content")]
    [InlineData("", "Taborix", "Taborix/content")]
    public void TheContentIsFoundBesideTheExecutableOrAmongTheAppsResources(
        string content, string executable, string found)
    {
        Directory.CreateDirectory(Path.Combine(_folder.FullName, content));
        Directory.CreateDirectory(Path.Combine(_folder.FullName, executable));

        Assert.Equal(
            Path.Combine(_folder.FullName, found),
            ContentFiles.ShippedFolder(Path.Combine(_folder.FullName, executable)));
    }
}
