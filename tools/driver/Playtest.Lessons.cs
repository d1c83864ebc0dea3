namespace Thornwick.Driver;

public sealed partial class Playtest
{
    /// <summary>What a player does where no finger points: open the chest, start, fight, and go back to the map.</summary>
    public static readonly string[] PressedWithoutFinger = ["OpenedChest", "StartBtn", "BattleBtn", "BackBtn"];

    /// <summary>Long enough for what a press opens to come to rest.</summary>
    const double SettleSeconds = 0.4;

    /// <summary>The lessons' pointing hand, while it shows.</summary>
    public SceneObject? Finger => Find("Lesson/Finger");

    /// <summary>What the finger points at, by its path, or "the field" for a place on it; none while it does not show.</summary>
    public string? FingerTarget => Finger?.Parent?.Find<FingerHint>() is { } hint && Finger!.IsShown
        ? hint.Target is { } target ? PathOf(target) : "the field"
        : null;

    /// <summary>Where the finger's tip is, as a point of the screen from its top left.</summary>
    public Vector2? FingerTip => Finger is { } finger ? PointOf(finger) : null;

    /// <summary>A battle that began before its first wave could be called, which now waits for a press on a skull.</summary>
    bool AwaitsFirstWave => Run.Scenes.Find<UiManager>() is { isBattleStarted: true } && Run.Scenes.Find<WavesInfo>() is { currentWave: 0 };

    /// <summary>In a level that has been won: a player who was led here goes back to the map rather than fight again.</summary>
    bool IsWonHere => Progress.completedLevels.Exists(result => result.name == Scene);

    /// <summary>
    /// Plays as a new player who does nothing but what the finger shows: a press at its tip or, while there is none,
    /// on the first of <paramref name="otherwise"/> that can be pressed. Between presses, <paramref name="meddle"/> may
    /// do something else, and answers whether it did. It goes on until <paramref name="holds"/>.
    /// </summary>
    public void FollowTheFinger(Func<bool> holds, string[]? otherwise = null, Func<bool>? meddle = null, double atMostSeconds = 1200)
    {
        otherwise ??= PressedWithoutFinger;
        for (double end = Elapsed + atMostSeconds; !holds();)
        {
            if (Elapsed >= end)
            {
                var pressable = Run.Scenes.Objects.Where(CanPress).Select(PathOf);
                throw new PlaytestException(
                    $"Followed the finger for {atMostSeconds} s in {Scene} at step {Progress.tutorialStep}, and it led nowhere. " +
                    $"The finger is {(FingerTip is { } tip ? $"at {tip}" : "gone")}; pressable: {string.Join(", ", pressable)}");
            }

            if (meddle?.Invoke() == true)
                Wait(SettleSeconds);
            else if (FingerTip is { } tip)
                Point(tip);
            else if (AwaitsFirstWave && CanPress("CallBtn"))
                Press("CallBtn");
            else if (otherwise.Where(name => !IsWonHere || name != "BattleBtn").FirstOrDefault(CanPress) is { } fallback)
                Press(fallback);
            else
                Wait(SettleSeconds);

            Wait(SettleSeconds);
        }
    }
}
