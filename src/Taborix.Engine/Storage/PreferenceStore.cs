namespace Taborix.Engine.Storage;

/// <summary>
/// The player's progress, one value a key. Writes show at once and reach the file together at the end of the frame.
/// A key that holds another type than the one asked for reads as absent.
/// </summary>
public sealed class PreferenceStore(IPreferenceFile? file)
{
    private readonly Dictionary<string, object> _values = new(file?.ReadAll() ?? []);
    private readonly Dictionary<string, object?> _changes = [];

    public static PreferenceStore Current => Stage.Current.Preferences;

    public bool Has<T>(string key) => _values.GetValueOrDefault(key) is T;

    public int ReadInt(string key, int fallback = 0) => Read(key, fallback);

    public float ReadFloat(string key, float fallback = 0f) => Read(key, fallback);

    public string ReadText(string key, string fallback = "") => Read(key, fallback);

    public void Write(string key, int value) => Store(key, value);

    public void Write(string key, float value) => Store(key, value);

    public void Write(string key, string value) => Store(key, value);

    public void Delete(string key)
    {
        if (_values.Remove(key))
        {
            _changes[key] = null;
        }
    }

    /// <summary>Changes that could not be written stay, and go with the next commit.</summary>
    internal void Commit()
    {
        if (_changes.Count > 0 && file?.TryWrite(_changes) != false)
        {
            _changes.Clear();
        }
    }

    private T Read<T>(string key, T fallback) => _values.GetValueOrDefault(key) is T value ? value : fallback;

    private void Store<T>(string key, T value)
        where T : IEquatable<T>
    {
        if (_values.GetValueOrDefault(key) is not T old || !old.Equals(value))
        {
            _changes[key] = _values[key] = value;
        }
    }
}
