namespace Taborix.Engine.Navigation;

/// <summary>Finds the discs that touch through a grid, pushes them apart and notes who bars whose way.</summary>
internal sealed class Contacts
{
    private const float CellSize = 1.5f;
    private const int PairsExpected = 1024;

    // The grid wraps round, so it needs no bounds; discs that share a cell from afar fail the distance test.
    private const int CellsAcross = 64;
    private const int CellMask = CellsAcross - 1;

    // A neighbour is felt a little before it is touched, so that walkers swerve instead of bumping.
    private const float FeelingReach = 1.15f;

    // A walker does not go round a neighbour that is this many times smaller.
    private const float TrampleRatio = 1.6f;

    // Two discs on the very same spot part along a direction that differs for every pair.
    private const float GoldenAngleRadians = 2.3999632f;
    private const float Tiny = 1e-4f;

    // Parting two discs presses them into others; going over the pairs again passes the push on through a throng.
    private const int Rounds = 4;

    private readonly List<(int First, int Second)> _pairs = new(PairsExpected);
    private readonly int[] _firstInCell = new int[CellsAcross * CellsAcross];
    private int[] _nextInCell = [];

    /// <summary>Moves overlapping discs apart, by no more than <paramref name="largestPush"/> at a time.</summary>
    public void Resolve(Span<Walker> walkers, float largestPush)
    {
        Sort(walkers);
        _pairs.Clear();
        for (var index = 0; index < walkers.Length; index++)
        {
            FeelForSmallerNeighbours(walkers, index);
        }

        for (var round = 0; round < Rounds; round++)
        {
            foreach (var (first, second) in _pairs)
            {
                Part(ref walkers[first], ref walkers[second], first + second, largestPush);
            }
        }
    }

    private static int Cell(float coordinate) => (int)MathF.Floor(coordinate / CellSize);

    private static int Slot(int column, int row) => ((row & CellMask) * CellsAcross) + (column & CellMask);

    private void Sort(Span<Walker> walkers)
    {
        if (_nextInCell.Length < walkers.Length)
        {
            _nextInCell = new int[walkers.Length * 2];
        }

        Array.Fill(_firstInCell, -1);
        for (var index = 0; index < walkers.Length; index++)
        {
            var slot = Slot(Cell(walkers[index].Position.X), Cell(walkers[index].Position.Y));
            _nextInCell[index] = _firstInCell[slot];
            _firstInCell[slot] = index;
        }
    }

    // Each pair is met once, by its larger disc, so one giant does not widen everybody's search.
    private void FeelForSmallerNeighbours(Span<Walker> walkers, int index)
    {
        ref var walker = ref walkers[index];
        var reach = new Vector2(walker.Radius * 2 * FeelingReach);
        var (low, high) = (walker.Position - reach, walker.Position + reach);
        for (int row = Cell(low.Y), lastRow = Cell(high.Y); row <= lastRow; row++)
        {
            for (int column = Cell(low.X), lastColumn = Cell(high.X); column <= lastColumn; column++)
            {
                for (var other = _firstInCell[Slot(column, row)]; other >= 0; other = _nextInCell[other])
                {
                    ref var neighbour = ref walkers[other];
                    var isSmaller = neighbour.Radius < walker.Radius
                        || (neighbour.Radius == walker.Radius && other > index);
                    if (isSmaller && Feel(ref walker, ref neighbour))
                    {
                        _pairs.Add((index, other));
                    }
                }
            }
        }
    }

    private static bool Feel(ref Walker first, ref Walker second)
    {
        var between = second.Position - first.Position;
        var reach = (first.Radius + second.Radius) * FeelingReach;
        if (between.LengthSquared() >= reach * reach)
        {
            return false;
        }

        var direction = between / MathF.Max(between.Length(), Tiny);
        Bar(ref first, second.Radius, direction);
        Bar(ref second, first.Radius, -direction);
        return true;
    }

    private static void Part(ref Walker first, ref Walker second, int pairNumber, float largestPush)
    {
        var between = second.Position - first.Position;
        var distance = between.Length();
        var overlap = first.Radius + second.Radius - distance;
        var firstGive = first.Rank > second.Rank ? 0 : first.Give;
        var secondGive = second.Rank > first.Rank ? 0 : second.Give;
        if (overlap <= 0 || firstGive + secondGive <= 0)
        {
            return;
        }

        var direction = distance > Tiny
            ? between / distance
            : new Vector2(MathF.Cos(pairNumber * GoldenAngleRadians), MathF.Sin(pairNumber * GoldenAngleRadians));
        var push = direction * (MathF.Min(overlap, largestPush) / (firstGive + secondGive));
        first.Position -= push * firstGive;
        second.Position += push * secondGive;
    }

    private static void Bar(ref Walker walker, float obstacleRadius, Vector2 towardsObstacle)
    {
        if (obstacleRadius * TrampleRatio < walker.Radius)
        {
            return;
        }

        var squareness = Vector2.Dot(walker.Heading, towardsObstacle);
        ref var side = ref Vector2.Cross(walker.Heading, towardsObstacle) > 0
            ? ref walker.BarredLeft
            : ref walker.BarredRight;
        side = MathF.Max(side, squareness);
    }
}
