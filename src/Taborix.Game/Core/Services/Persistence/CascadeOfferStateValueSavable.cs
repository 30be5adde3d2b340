using PlayerOffers;

namespace _Tools.PersistentValues;

/// <summary>A saved <see cref="CascadeOfferState"/>; locked when it was never saved.</summary>
public sealed class CascadeOfferStateValueSavable(string saveKey) : DataValueSavable<CascadeOfferState>(saveKey)
{
    public override bool HasSaving() => Store.Has<int>(SaveKey);

    protected override CascadeOfferState Read() => (CascadeOfferState)Store.ReadInt(SaveKey);

    protected override void Write(CascadeOfferState value) => Store.Write(SaveKey, (int)value);
}
