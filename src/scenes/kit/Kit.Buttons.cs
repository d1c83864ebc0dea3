namespace Thornwick.Scenes;

public static partial class Kit
{
    /// <summary>A long button. Its caption is child 0; with no key, the caption is left for code to write.</summary>
    public static SceneObject Button(string name, string? captionKey, Hue hue = Hue.Green, float width = 240, float height = 76)
    {
        string face = $"ui/button-{NameOf(hue)}";
        var caption = Label("Caption", "", height * 0.42f, width - (height * 0.45f)).At(0, height * 0.05f);
        var faces = new ButtonFaces(Assets.Picture(face), Assets.Picture(hue == Hue.Grey ? face : $"{face}-pressed"), Assets.Picture("ui/button-grey"));
        return Image(name, face, width, height)
            .Set<Image>(image => image.BorderScale = height / faces.Normal.Frame.Height)
            .Pressable(faces)
            .With(captionKey == null ? caption : caption.Says(captionKey));
    }

    /// <summary>A brass-rimmed round button. Its icon is child 0.</summary>
    public static SceneObject RoundButton(string name, string icon, Hue hue = Hue.Wood, float size = 68) =>
        Disc(name, hue, size).Pressable().With(Icon(icon, size * 0.6f).At(0, size * 0.01f));

    /// <summary>A round button with its name written under it, as child 1.</summary>
    public static SceneObject MenuButton(string name, string icon, string captionKey, Hue hue, float size = 92) =>
        RoundButton(name, icon, hue, size).With(Label("Caption", "", 21, size + 44).Says(captionKey).At(0, (-size / 2) - 11));

    public static SceneObject CloseButton() =>
        RoundButton("CloseBtn", "cross", Hue.Red, 62).Set<Button>(button => button.Sound = Assets.Sound("ui/close"));

    public static SceneObject SoundToggle() => Group(
        "SoundToggle",
        new SoundManager().As(out var sound),
        RoundButton("SoundOnBtn", "sound-on").OnClick(sound.SoundOff),
        RoundButton("SoundOffBtn", "sound-off").OnClick(sound.SoundOn));

    /// <summary>The way from a <see cref="Counter"/> into its shop, for the counter's right end. Its label makes room.</summary>
    public static SceneObject PlusButton(string name, SceneObject counter)
    {
        counter[0].Sized(counter[0].Size.X - 16, counter[0].Size.Y).At(3, 0);
        return RoundButton(name, "plus", Hue.Green, 38).At((counter.Size.X / 2) - 12, 0);
    }

    public static SceneObject Disc(string name, Hue hue, float size) => Image(name, $"ui/round-{NameOf(hue)}", size, size);

    static string NameOf(Hue hue) => hue.ToString().ToLowerInvariant();

    extension(SceneObject widget)
    {
        /// <summary>Makes any widget a button that clicks and gives under the pointer.</summary>
        public SceneObject Pressable(ButtonFaces? faces = null) => widget.Solid().With(
            new Button { Faces = faces, Sound = Assets.Sound("ui/click") },
            new ButtonsInteraction { preserveStartingScale = true });

        /// <summary>Puts an icon before the caption of a long button.</summary>
        public SceneObject WithIcon(string icon)
        {
            var (width, height) = (widget.Size.X, widget.Size.Y);
            widget[0].Sized(width - (height * 1.15f), widget[0].Size.Y).At(height * 0.32f, height * 0.05f);
            return widget.With(Icon(icon, height * 0.6f).At((height * 0.53f) - (width / 2), height * 0.05f));
        }

        /// <summary>Leaves a button to the world map's dispatcher, which wires only those that have no press feedback yet.</summary>
        public SceneObject Dispatched() => widget.Do(it => it.Get<ButtonsInteraction>().RemoveAtOnce());

        public SceneObject OnClick(Action action) => widget.Set<Button>(button => button.Bind(action));

        /// <summary>Has a button raise "ButtonPressed" with this text.</summary>
        public SceneObject Sends(string text) =>
            widget.With(new ButtonHandler().As(out var handler)).OnClick(() => handler.ButtonPressed(text));
    }
}
