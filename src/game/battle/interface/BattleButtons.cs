namespace Thornwick.Game;

/// <summary>What the buttons of a level send to its <see cref="UiManager"/>.</summary>
public static class BattleButtons
{
    public const string Battle = "Battle";
    public const string Replay = "Replay";
    public const string Restart = "Restart";
    public const string Continue = "Continue";
    public const string Back = "Back";
    public const string HeroSelect = "HeroSelect";
    public const string Pause = "Pause";
    public const string Resume = "Resume";
    public const string Shop = "Shop";

    // The four switches are named after the state in which they are shown, not the one that they lead to.
    public const string SoundOn = "SoundOn";
    public const string SoundOff = "SoundOff";
    public const string Speedx1 = "Speedx1";
    public const string Speedx2 = "Speedx2";
}
