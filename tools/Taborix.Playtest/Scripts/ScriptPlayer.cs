/*
 * Reads the script line by line, turns the first word into a step and runs it on the tester. Steps
 * take their own arguments from the line, so each decides how many words it needs. The first
 * failure is reported with its line number and ends the script, while exceptions of other kinds
 * than those caught pass through to the caller.
 */
using Taborix.Playtest.Bots;

namespace Taborix.Playtest.Scripts;

/// <summary>Has a tester carry out a script, a step a line, until it ends or a step fails.</summary>
public sealed class ScriptPlayer(Tester tester, TextWriter output)
{
    /// <summary>Returns the number of steps carried out. A failed step joins the tester's errors.</summary>
    public int Play(TextReader script)
    {
        var steps = 0;
        // Blank lines and comments count here but not as steps, so the reported number matches the
        // script.
        for (var number = 1; script.ReadLine() is { } text; number++)
        {
            var line = new ScriptLine(text);
            if (line.IsAtEnd)
            {
                continue;
            }

            try
            {
                Perform(line);
                steps++;
            }
            catch (Exception error) when (error is PlaytestException or IOException)
            {
                tester.Report($"line {number} ({text.Trim()}): {error.Message}");
                break;
            }
        }

        return steps;
    }

    private void Perform(ScriptLine line)
    {
        // The switch only chooses; arguments are read when the step runs.
        Action step = line.Word() switch
        {
            "wait" => () => tester.Wait(line.Number()),
            "until" => () => tester.Until(line.Word(), line.IsAtEnd ? Tester.PatienceSeconds : line.Number()),
            "tap" => () => tester.Tap(Target(line)),
            "drag" => () => tester.Drag(Target(line), Target(line), line.Number()),
            "press" => () => tester.Press(Target(line)),
            "move" => () => tester.Move(Target(line)),
            "release" => tester.Release,
            "wheel" => () => tester.Wheel(line.Number()),
            "space" => tester.Space,
            "focus" => () => tester.Focus(line.OnOrOff()),
            "clock" => () => tester.MoveClock(line.Span()),
            "restart" => tester.Restart,
            "bot" => () => new Bot(tester).PlayUntil(() => false, line.Number()),
            "look" => () => output.Write(tester.Look()),
            "shot" => () => tester.Shot(line.Word()),
            var unknown => throw new PlaytestException($"there is no step \"{unknown}\""),
        };
        step();
        // Checked after the step, once it has taken its words: "tap 10 20 30" taps first and then
        // fails.
        if (!line.IsAtEnd)
        {
            throw new PlaytestException($"\"{line.Word()}\" is one word too many");
        }
    }

    /// <summary>
    /// Arguments are evaluated from left to right, so the first number is X.
    /// </summary>
    private Vector2 Target(ScriptLine line) =>
        line.IsAtQuotedText ? tester.Locate(line.Word()) : new Vector2(line.Number(), line.Number());
}
