namespace Thornwick.Game;

/// <summary>The stars on the victory menu: up to three on easy, one of a finer metal on medium and hard, and none for a replay.</summary>
public sealed class VictoryRating : Component
{
    const int EarnedChild = 0;

    /// <summary>Its children are the sockets, each with its star as child 0.</summary>
    public required SceneObject easy;

    public required SceneObject medium;
    public required SceneObject hard;
    public required SceneObject replay;

    public void Show(int stars, string difficulty)
    {
        (stars == 0 ? replay : difficulty switch { Difficulties.Medium => medium, Difficulties.Hard => hard, _ => easy }).Show();
        for (int i = 0; i < easy.ChildCount; i++)
            easy[i][EarnedChild].SetActive(i < stars);
    }
}
