/*
 * Hides all three difficulty sets when the level is created, then shows the one that matches the
 * saved choice.
 */
namespace Thornwick.Game;

/// <summary>Switches on the part of the level that belongs to the chosen difficulty.</summary>
public sealed class LevelDifficulty : Component
{
    public required SceneObject easy;
    public required SceneObject medium;
    public required SceneObject hard;
    public bool isDebug;

    protected override int HookOrder => HookOrders.Difficulty;

    protected override void OnCreate()
    {
        // Leaves the sets just as the scene has them, whatever difficulty is saved.
        if (isDebug)
            return;

        easy.Hide();
        medium.Hide();
        hard.Hide();

        string chosen = DataManager.instance.progress.selectedDifficulty;
        // An unknown difficulty is logged and leaves all three sets hidden.
        if (chosen switch { Difficulties.Easy => easy, Difficulties.Medium => medium, Difficulties.Hard => hard, _ => null } is { } set)
            set.Show();
        else
            Log.Error($"Can't load difficulty for -> {chosen}<-");
    }
}
