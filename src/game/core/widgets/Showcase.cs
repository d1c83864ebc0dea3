namespace Thornwick.Game;

/// <summary>A large, living picture of one monster, tower or hero at a time.</summary>
public sealed class Showcase : Component
{
    public required Image scenery;

    /// <summary>Where the figure's feet are.</summary>
    public required SceneObject stand;

    public Exhibit? Shown { get; private set; }

    public void Show(Exhibit exhibit)
    {
        if (exhibit == Shown)
            return;

        if (Shown != null)
            stand[0].RemoveAtOnce();
        Shown = exhibit;
        scenery.Picture = exhibit.Scenery;
        exhibit.Figure.Instantiate(stand);
    }
}
