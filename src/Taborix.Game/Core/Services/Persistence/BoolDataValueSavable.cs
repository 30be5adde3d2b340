namespace _Tools.PersistentValues;

/// <summary>A saved flag, stored as 1 or 0; anything but 1 reads as false.</summary>
public sealed class BoolDataValueSavable(string saveKey) : DataValueSavable<bool>(saveKey)
{
    public override bool HasSaving() => Store.Has<int>(SaveKey);

    protected override bool Read() => Store.ReadInt(SaveKey) == 1;

    protected override void Write(bool value) => Store.Write(SaveKey, value ? 1 : 0);
}
