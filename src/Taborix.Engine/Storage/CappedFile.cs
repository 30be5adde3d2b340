namespace Taborix.Engine.Storage;

/// <summary>Keeps a growing file within bounds, along with the one generation before it.</summary>
internal static class CappedFile
{
    public static void StartOverIfLongerThan(string path, long limitBytes)
    {
        var file = new FileInfo(path);
        if (file.Exists && file.Length > limitBytes)
        {
            file.MoveTo(Path.ChangeExtension(path, ".old" + file.Extension), overwrite: true);
        }
    }
}
