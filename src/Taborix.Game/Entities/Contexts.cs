/// <summary>The four worlds of entities. The contexts themselves are in the generated half of this class.</summary>
public sealed partial class Contexts
{
    private static Contexts? _shared;

    /// <summary>The contexts of the running game, made on first use and forgotten when the game is disposed.</summary>
    public static Contexts sharedInstance
    {
        get => _shared ?? (sharedInstance = new Contexts());
        set
        {
            Stage.Current.Disposing += () => _shared = null;
            _shared = value;
        }
    }

    public void Reset()
    {
        foreach (var context in allContexts)
        {
            context.Reset();
        }
    }
}
