namespace Thornwick.Game;

/// <summary>A banner takes the place of its locked marker, and stands out while its level is the one to win next.</summary>
public sealed class BannerLook : Component
{
    public required SceneObject lockedMarker;
    public required SceneObject plainLook;
    public required SceneObject nextLook;

    public void MarkAsNext()
    {
        plainLook.Hide();
        nextLook.Show();
    }

    protected override void OnCreate() => lockedMarker.Hide();
}
