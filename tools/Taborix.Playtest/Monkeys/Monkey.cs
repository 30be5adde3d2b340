/*
 * Plays the game by weighted chance, one act per call of Act, followed by a pause that suits the
 * current mood. An act picks a point, either through ButtonPlace or Anywhere, notes what it is
 * about to do and then drives the tester. ButtonPlace favours buttons aimed at less often, and
 * PlaceOf keeps the counts and the screens visited. The random choices all come from one seeded
 * source, so a change in the number or order of draws changes what every seed plays.
 */
using Taborix.Engine.Graphics;
using Taborix.Engine.Timing;
using Taborix.Engine.UI;
using Taborix.Game.Core;
using Taborix.Playtest.Bots;

namespace Taborix.Playtest.Monkeys;

/// <summary>Does at random whatever a player can do, and prefers the buttons that it has pressed least.</summary>
public sealed class Monkey(Tester tester, int seed)
{
    private const int RememberedActs = 12;
    private const int ActsPerMood = 40;
    private const float LongestDragSeconds = 0.6f;
    private const float LongestWaitSeconds = 8f;
    private const float LongestFightSeconds = 60f;
    private const float HitchSeconds = 0.25f;
    private const float MostWheelNotches = 6f;
    private const int DrummedTaps = 10;

    /// <summary>The longest pause between two acts, by mood. Only a frantic player meets windows half open.</summary>
    private static readonly float[] PauseSeconds = [0f, 0.15f, 0.6f, 1.5f];

    /// <summary>
    /// One day stands here twice, so it comes up in two of eight jumps.
    /// </summary>
    private static readonly TimeSpan[] ClockJumps =
    [
        TimeSpan.FromMinutes(10), TimeSpan.FromHours(5), TimeSpan.FromDays(1), TimeSpan.FromDays(1),
        TimeSpan.FromDays(8), TimeSpan.FromDays(1000), TimeSpan.FromHours(-30), TimeSpan.FromDays(-1000),
    ];

    private readonly Dice _dice = new(seed);
    /// <summary>
    /// How often each button was aimed at, by name; buttons that share a name share a count.
    /// </summary>
    private readonly Dictionary<string, int> _presses = [];
    private readonly Queue<string> _lastActs = [];
    private float _longestPauseSeconds;
    private int _acts;

    public IEnumerable<string> LastActs => _lastActs;

    /// <summary>The pages and windows in which it has pressed something.</summary>
    public HashSet<string> Screens { get; } = [];

    /// <summary>Whether it keeps from leaving and from restarting, so that battles can come to their end.</summary>
    public bool IsPersistent { get; init; }

    private bool IsInBattle => tester.Resolve<GameCore>().IsInGameplay;

    public void Act()
    {
        // The first act picks a mood, and so does every fortieth after it. A mood is the upper
        // limit for pauses.
        if (_acts++ % ActsPerMood == 0)
        {
            _longestPauseSeconds = OneOf(PauseSeconds);
        }

        // The bounds add up, so each share is the distance from the bound before: 600 in 1000 tap
        // a button, 120 tap anywhere, 60 drum, and the last 5 restart. Moving one bound changes
        // the share of its neighbour too.
        Action act = _dice.Below(1000) switch
        {
            < 600 => TapButton,
            < 720 => TapAnywhere,
            < 780 => Drum,
            < 870 => Drag,
            < 900 => Hold,
            < 930 => IsPersistent && IsInBattle ? Fight : Wait,
            < 950 => TurnWheel,
            < 960 => PressSpace,
            < 970 => Hitch,
            < 985 => LoseFocus,
            < 995 => MoveClock,
            _ => IsPersistent ? Wait : Restart,
        };
        act();
        // Even a pause of zero runs one frame, since the tester waits at least that long.
        tester.Wait(_dice.Between(0f, _longestPauseSeconds));
    }

    /// <summary>Taps a live button, or anywhere if there is none.</summary>
    public void TapButton() => Tap(ButtonPlace());

    public void TapAnywhere() => Tap(Anywhere());

    public void Tap(Widget button) => Tap(PlaceOf(button));

    private void Tap(Vector2 point)
    {
        Note($"tap {Words(point)}");
        tester.Tap(point);
    }

    private void Drag()
    {
        var from = _dice.Below(2) == 0 ? ButtonPlace() : Anywhere();
        var to = Anywhere();
        Note($"drag {Words(from)} {Words(to)}");
        tester.Drag(from, to, _dice.Between(0f, LongestDragSeconds));
    }

    private void Drum()
    {
        var point = _dice.Below(2) == 0 ? ButtonPlace() : Anywhere();
        // A drum keeps one gap throughout, at most a quarter of the mood's longest pause.
        var gapSeconds = _dice.Between(0f, _longestPauseSeconds / 4);
        Note($"drum {Words(point)}");
        for (var taps = _dice.Below(DrummedTaps, 2); taps > 0; taps--)
        {
            tester.Tap(point);
            tester.Wait(gapSeconds);
        }
    }

    // The screen may change under the finger.
    private void Hold()
    {
        var point = ButtonPlace();
        Note($"hold {Words(point)}");
        tester.Press(point);
        tester.Wait(_dice.Between(0f, LongestWaitSeconds / 2));
        tester.Release();
    }

    private void Wait()
    {
        Note("wait");
        tester.Wait(_dice.Between(0f, LongestWaitSeconds));
    }

    // Chance alone would seldom meet a boss, and never win.
    private void Fight()
    {
        Note("fight in earnest");
        // The bot stops when the battle ends or when its time is up, whichever comes first, so the
        // monkey may take over in mid-battle.
        new Bot(tester).PlayUntil(() => !IsInBattle, _dice.Between(0f, LongestFightSeconds));
    }

    private void TurnWheel()
    {
        Note("wheel");
        tester.Move(Anywhere());
        tester.Wheel(_dice.Between(-MostWheelNotches, MostWheelNotches));
    }

    private void PressSpace()
    {
        Note("space");
        tester.Space();
    }

    private void Hitch()
    {
        Note("long frame");
        // One frame of 0.25 s, as long as fifteen ordinary ones, rather than fifteen frames in a
        // row.
        tester.Frame(HitchSeconds);
    }

    private void LoseFocus()
    {
        Note("lose the focus while pressing");
        // No release is sent; what becomes of the touch is left to how the game handles the loss
        // of focus.
        tester.Press(Anywhere());
        tester.Focus(false);
        tester.Wait(_dice.Between(0f, _longestPauseSeconds));
        tester.Focus(true);
    }

    private void MoveClock()
    {
        var jump = OneOf(ClockJumps);
        Note($"clock {jump}");
        tester.MoveClock(jump);
    }

    private void Restart()
    {
        Note("restart");
        tester.Restart();
    }

    private Vector2 ButtonPlace()
    {
        // A persistent monkey does not aim at the battle's exits, though a tap anywhere can still
        // hit one.
        var buttons = tester.Stage.Interface.TappableWidgets()
            .Where(button => !(IsPersistent && WayBack.BattleExits.Contains(button.Name)))
            .ToList();
        if (buttons.Count == 0)
        {
            return Anywhere();
        }

        // Two draws, perhaps of the same button, and the one aimed at less often wins; with counts
        // of 5 and 2 it is the second. Rare buttons catch up this way, yet none is ruled out.
        var (one, other) = (OneOf(buttons), OneOf(buttons));
        return PlaceOf(_presses.GetValueOrDefault(one.Name) <= _presses.GetValueOrDefault(other.Name) ? one : other);
    }

    private Vector2 PlaceOf(Widget button)
    {
        // Counts when the aim is taken, before any touch, so drags and holds that start on a
        // button count as well.
        _presses[button.Name] = _presses.GetValueOrDefault(button.Name) + 1;
        Screens.Add(Sight.ScreenOf(button));
        Note($"aim at \"{button.Name}\"");
        return button.ScreenCenter;
    }

    private Vector2 Anywhere() => DesignSpace.Size * new Vector2(_dice.Fraction(), _dice.Fraction());

    private T OneOf<T>(IReadOnlyList<T> choices) => choices[_dice.Below(choices.Count)];

    private void Note(string act)
    {
        // Noted before the act is carried out, so that the last entry names the act during which a
        // crash came. A tap on a button takes two entries, one for the aim and one for the tap.
        _lastActs.Enqueue($"{tester.SecondsPlayed:0.00} s: {act}");
        if (_lastActs.Count > RememberedActs)
        {
            _lastActs.Dequeue();
        }
    }

    private static string Words(Vector2 point) => $"{point.X:0} {point.Y:0}";
}
