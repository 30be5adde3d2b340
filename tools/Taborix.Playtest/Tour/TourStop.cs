using Taborix.Playtest.Scripts;

namespace Taborix.Playtest.Tour;

/// <summary>One leg of the tour: it starts a game of its own, walks to some screens and takes their pictures.</summary>
public abstract class TourStop(string name)
{
    private Action<string> _takePicture = null!;

    public string Name => name;

    protected Tester Tester { get; private set; } = null!;

    /// <param name="tester">A tester whose game has not been launched yet.</param>
    /// <param name="takePicture">Called with a title whenever the screen is worth a picture.</param>
    public void Visit(Tester tester, Action<string> takePicture)
    {
        Tester = tester;
        _takePicture = takePicture;
        Walk();
    }

    protected abstract void Walk();

    protected void Picture(string title) => _takePicture($"{name}-{title}");

    protected void Play(string script) => new ScriptPlayer(Tester, TextWriter.Null).Play(new StringReader(script));
}
