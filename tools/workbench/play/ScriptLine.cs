/*
 * Turns a line of script into an action on the running game. Play cuts off the comment, splits the
 * rest on blanks and matches the words by count and keyword; a line that fits no pattern, or a
 * number that will not parse, ends in a UsageException. PointOf reads a line the same way but only
 * reports a position and leaves the game alone.
 */
using System.Globalization;
using Thornwick.Desktop;

namespace Thornwick.Workbench;

/// <summary>The script language. The workbench's README describes it.</summary>
static class ScriptLine
{
    static readonly string[] Forms =
    [
        "wait S", "press PATH", "point X Y", "drag X1 Y1 X2 Y2", "wheel X Y N", "back", "restart", "until scene NAME", "until shown PATH", "until hidden PATH",
        "clock DD-MM-YYYY/hh:mm:ss", "clock offline", "shot FILE", "state",
    ];

    public static void Play(string line, Playtest game)
    {
        // A '#' starts a comment wherever it stands, so no name or path in a script can contain
        // one.
        line = line.Split('#')[0].Trim();
        switch (Split(line, int.MaxValue))
        {
            case []:
                break;

            case ["wait", var seconds]:
                game.Wait(Number(seconds) is >= 0 and var length ? length : throw new UsageException("time cannot run backwards"));
                break;

            case ["press", _, ..]:
                game.Press(RestAfter(1));
                break;

            case ["point", var x, var y]:
                game.Point(Point(x, y));
                break;

            case ["drag", var fromX, var fromY, var toX, var toY]:
                game.Drag(Point(fromX, fromY), Point(toX, toY));
                break;

            case ["wheel", var x, var y, var notches]:
                game.Wheel(Point(x, y), Number(notches));
                break;

            case ["back"]:
                game.Back();
                break;

            case ["restart"]:
                game.Restart();
                break;

            case ["until", "scene", _, ..]:
                // With two words to skip, "until scene Old Mill" splits into at most three parts,
                // and the last is "Old Mill" with its space kept.
                game.UntilScene(RestAfter(2));
                break;

            case ["until", "shown", _, ..]:
                game.UntilShown(RestAfter(2));
                break;

            case ["until", "hidden", _, ..]:
                game.UntilHidden(RestAfter(2));
                break;

            case ["clock", "offline"]:
                game.Server.IsOffline = true;
                break;

            // A time that does not match the form falls through to the last case, which lists both
            // clock forms.
            case ["clock", var text] when DateTime.TryParseExact(text, ITimeEndpoint.Form, CultureInfo.InvariantCulture, DateTimeStyles.None, out var now):
                game.Server.Set(now);
                break;

            case ["shot", _, ..]:
                Screenshots.Save(game.Run, RestAfter(1));
                break;

            case ["state"]:
                Console.WriteLine(StateReport.Of(game));
                break;

            case [var verb, ..]:
                // The first word alone picks the forms to show: "until" gives its three, while an
                // unknown verb gives the whole list.
                string[] meant = Array.FindAll(Forms, form => Split(form, 2)[0] == verb);
                throw new UsageException($"expected {string.Join(" | ", meant.Length > 0 ? meant : Forms)}");
        }

        // Names may have spaces in them.
        string RestAfter(int words) => Split(line, words + 1)[words];
    }

    /// <summary>Where a line puts the pointer down: the point of a "point", the start of a "drag"; none for any other.</summary>
    public static Vector2? PointOf(string line) => Split(line.Split('#')[0], int.MaxValue) switch
    {
        ["point", var x, var y] => Point(x, y),
        ["drag", var x, var y, _, _] => Point(x, y),
        _ => null,
    };

    /// <summary>
    /// Runs of blanks yield no empty parts, so a blank or comment-only line becomes the empty array
    /// that Play skips.
    /// </summary>
    static string[] Split(string line, int mostParts) =>
        line.Split([' ', '\t'], mostParts, StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    static Vector2 Point(string x, string y) => new(Number(x), Number(y));

    /// <summary>
    /// The invariant culture reads "1.5" alike on every machine. "NaN" and "1e39" do parse, the
    /// latter as infinity, so the finite check turns them away.
    /// </summary>
    static float Number(string text) => float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float number) && float.IsFinite(number)
        ? number
        : throw new UsageException($"'{text}' is no number");
}
