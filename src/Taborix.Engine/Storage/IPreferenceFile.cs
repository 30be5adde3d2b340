namespace Taborix.Engine.Storage;

/// <summary>The lasting side of the preference store. A value is an int, a float or a string.</summary>
public interface IPreferenceFile
{
    IEnumerable<KeyValuePair<string, object>> ReadAll();

    /// <summary>Writes all of the changes or none; a null value deletes its key.</summary>
    bool TryWrite(IReadOnlyDictionary<string, object?> changes);
}
