namespace _Tools.PersistentValues;

/// <summary>A saved text; empty when it was never saved.</summary>
public sealed class StringDataValueSavable(string saveKey) : DataValueSavable<string>(saveKey)
{
    public override bool HasSaving() => Store.Has<string>(SaveKey);

    protected override string Read() => Store.ReadText(SaveKey);

    protected override void Write(string? value) => Store.Write(SaveKey, value ?? string.Empty);
}
