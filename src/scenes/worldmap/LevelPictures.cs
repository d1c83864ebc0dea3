namespace Thornwick.Scenes;

/// <summary>How the selector and the chooser show a level.</summary>
static class LevelPictures
{
    public static string ThumbOf(int level) => $"thumbs/Level{level}";

    /// <summary>A picture of the screen's proportions, in a brass frame.</summary>
    public static SceneObject Framed(string? picture, float width) => Kit.Image("Thumb", picture, width, width / Screen.Aspect)
        .With(Kit.Image("Frame", "ui/frame", width + 20, (width / Screen.Aspect) + 20));

    /// <summary>Five empty stars, each with its filled one as child 0.</summary>
    public static SceneObject Stars() => Kit.Row("Stars", 2, Enumerable.Range(0, StarSlots.Count).Select(slot =>
        Kit.Icon("star-empty", 58).With(Kit.Icon(slot switch { StarSlots.Medium => "star-silver", StarSlots.Hard => "star", _ => "star-bronze" }, 58))));
}
