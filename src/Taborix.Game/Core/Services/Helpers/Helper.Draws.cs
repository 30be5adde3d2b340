namespace Taborix.Game.Core.Services;

// Random draws.
public static partial class Helper
{
    private const int RepeatsBeforeChange = 2;

    /// <summary>Draws one item by weight. A draw past the end gives the last item, whatever it weighs.</summary>
    public static T GetRandomWithWeights<T>(IReadOnlyList<T> items)
        where T : IHasWeight => items[DrawIndex(items)];

    /// <summary>Draws so many different items by weight, in the order drawn.</summary>
    public static List<T> GetRandomListWithWeights<T>(IReadOnlyList<T> items, int count)
        where T : IHasWeight
    {
        if (count > items.Count)
        {
            throw new ArgumentException("returnCount > rarityChances.Count in method GetRandomListWithWeights");
        }

        List<T> remaining = [.. items];
        List<T> drawn = [];
        while (drawn.Count < count)
        {
            var index = DrawIndex(remaining);
            drawn.Add(remaining[index]);
            remaining.RemoveAt(index);
        }

        return drawn;
    }

    /// <summary>Picks a sound so that none plays three times in a row; keep both results for the next call.</summary>
    public static (int Index, int RepeatCount) SelectRandomIndex(int count, int lastIndex, int repeatCount)
    {
        var index = Dice.Cosmetic.Below(count);
        if (index != lastIndex)
        {
            return (index, 0);
        }

        if (++repeatCount >= RepeatsBeforeChange)
        {
            index = lastIndex == count - 1 ? Dice.Cosmetic.Below(lastIndex) : lastIndex + 1;
        }

        return (index, repeatCount);
    }

    /// <summary>A uniform point of the level disc around an object.</summary>
    public static Vector3 GetRandomPointOnPlane(SceneObject centre, float radius)
    {
        var offset = Dice.Play.InUnitCircle() * radius;
        return centre.Position + new Vector3(offset.X, 0f, offset.Y);
    }

    private static int DrawIndex<T>(IReadOnlyList<T> items)
        where T : IHasWeight
    {
        var total = 0f;
        for (var i = 0; i < items.Count; i++)
        {
            total += items[i].Weight;
        }

        var rest = Dice.Play.Between(0f, total);
        for (var i = 0; i < items.Count; i++)
        {
            rest -= items[i].Weight;
            if (rest < 0f)
            {
                return i;
            }
        }

        return items.Count - 1;
    }
}
