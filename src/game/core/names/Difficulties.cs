/*
 * Names the difficulties as text and lists them in All, from easy to hard.
 */
namespace Thornwick.Game;

public static class Difficulties
{
    public const string Easy = "easy";
    public const string Medium = "medium";
    public const string Hard = "hard";

    public static readonly IReadOnlyList<string> All = [Easy, Medium, Hard];
}
