using Taborix.Game.Core;
using Tutorial;

namespace Taborix.Playtest.Bots;

/// <summary>
/// A player who follows the tutorial, fights, spends what he earns, and goes on to the newest location.
/// </summary>
public sealed class Bot
{
    /// <summary>How many moves may pass in the menu without the chance of a move before the bot gives up.</summary>
    private const int Patience = 240;

    // The buttons that only say "go on", in the order in which their screens lie on top of one another.
    internal static readonly string[] OnwardButtons =
    [
        "No", "Skip", "Collect bonus", "Collect rewards", "Chest", "Enter location", "Take reward", "Collect",
        "Take upgrade", "Continue",
    ];

    private readonly Tester _tester;
    private readonly Fingers _fingers;
    private readonly Fighter _fighter;
    private IEnumerator<bool>? _errands;
    private int _idleMoves;

    public Bot(Tester tester)
    {
        _tester = tester;
        _fingers = new Fingers(tester);
        _fighter = new Fighter(tester, _fingers);
    }

    /// <summary>Plays until the condition holds; false if that takes longer than so many seconds.</summary>
    public bool PlayUntil(Func<bool> condition, float seconds)
    {
        var end = _tester.SecondsPlayed + seconds;
        while (_tester.SecondsPlayed < end)
        {
            Act();
            if (condition())
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Makes one move, or waits a beat.</summary>
    public void Act()
    {
        _tester.Frame();
        if (_fingers.TryTap(OnwardButtons) || _fingers.TryFollowHand())
        {
            _idleMoves = 0;
        }
        else if (_tester.Resolve<GameCore>() is { IsInGameplay: true, Level: { } level })
        {
            _errands = null;
            _fighter.Act(level);
        }
        else if (IsMenuFree())
        {
            _idleMoves = 0;
            _errands ??= new Steward(_tester, _fingers).Errands().Concat(SetOut()).GetEnumerator();
            _errands = _errands.MoveNext() ? _errands : null;
        }
        else if (++_idleMoves < Patience)
        {
            _tester.Wait(Fingers.BeatSeconds);
        }
        else
        {
            throw new PlaytestException($"the bot is stuck. On the screen:\n{_tester.Look()}");
        }
    }

    // A window that the errands did not open is closed on the way.
    private bool IsMenuFree()
    {
        var names = _fingers.Reachable().Select(widget => widget.Name).ToHashSet();
        return names.Contains("Stock tab") || names.Contains("Map tab") || names.Contains("Outside goals")
            || (_errands is not null && names.Contains("Trophies tab")) || _fingers.TryOpen("Close");
    }

    private IEnumerable<bool> SetOut()
    {
        yield return _fingers.TryOpen("Map tab");
        foreach (var _ in _tester.Resolve<GameCore>().AllLevels)
        {
            _fingers.TryTap("Previous level");
        }

        foreach (var _ in _tester.Resolve<GameCore>().AllLevels.Skip(1).Where(level => level.IsUnlocked))
        {
            _fingers.TryTap("Next level");
        }

        yield return _fingers.TryOpen("PLAY");
    }
}
