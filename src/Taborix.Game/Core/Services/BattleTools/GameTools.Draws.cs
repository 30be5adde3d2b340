namespace Taborix.Game.Core.Services;

// The draw of the level-up cards, which favours the cat that the player chose in the menu.
public static partial class GameTools
{
    private const int SelectedCardWeight = 15;
    private const float OtherCardsTotalWeight = 50f;

    /// <summary>Draws up to a count of different cards by their <c>Chance</c>, in the order drawn.</summary>
    public static List<GameEntity> GetRandomElements(
        IReadOnlyList<GameEntity>? cards, int count, bool needIncludeSelectedElement)
    {
        List<GameEntity> chosen = [];
        if (cards is null || count <= 0)
        {
            return chosen;
        }

        List<GameEntity> candidates = [.. cards];
        if (needIncludeSelectedElement)
        {
            count = IncludeSelectedByPlayerElement(count, candidates, chosen);
        }
        else
        {
            SetNewChances(candidates);
        }

        for (; count > 0 && candidates.Count > 0; count--)
        {
            var drawn = DrawByChance(candidates);
            chosen.Add(drawn);
            candidates.Remove(drawn);
        }

        return chosen;
    }

    /// <summary>Moves the selected cat's card, if it is a candidate, to the chosen; gives the count left.</summary>
    public static int IncludeSelectedByPlayerElement(int count, List<GameEntity> candidates, List<GameEntity> chosen)
    {
        if (candidates.Find(card => card.isSelectedByPlayer) is not { } selected)
        {
            return count;
        }

        candidates.Remove(selected);
        chosen.Add(selected);
        return count - 1;
    }

    /// <summary>Gives the cards the weights that they keep for the later draws of the battle.</summary>
    public static void SetNewChances(IReadOnlyList<GameEntity> candidates)
    {
        var otherWeight = (int)MathF.Round(OtherCardsTotalWeight / Math.Max(candidates.Count - 1, 1));
        foreach (var card in candidates)
        {
            card.ReplaceChance(card.isSelectedByPlayer ? SelectedCardWeight : otherWeight);
        }
    }

    /// <summary>The same elements in an order that is drawn anew each time the result is read.</summary>
    public static IEnumerable<T> Randomize<T>(this IEnumerable<T> elements) =>
        elements.OrderBy(_ => Dice.Play.Below(int.MaxValue));

    private static GameEntity DrawByChance(List<GameEntity> candidates)
    {
        var roll = Dice.Play.Below(candidates.Sum(card => card.chance.value));
        foreach (var card in candidates)
        {
            roll -= card.chance.value;
            if (roll < 0)
            {
                return card;
            }
        }

        return candidates[^1];
    }
}
