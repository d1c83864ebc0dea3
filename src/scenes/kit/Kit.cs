namespace Thornwick.Scenes;

/// <summary>The pieces that every screen is put together from. Widgets are measured in pixels from their parent's centre, with y up.</summary>
public static partial class Kit
{
    public static SceneObject Group(string name, params IEnumerable<SceneElement?> parts) => new SceneObject(name).With(parts);

    /// <summary>The root of a screen's widgets; a higher order lies on top. (0, 0) is the middle, (800, 450) the top right corner.</summary>
    public static SceneObject Canvas(string name, int order, params IEnumerable<SceneElement?> parts) =>
        Group(name, new Canvas { SortingOrder = order }).At(Screen.Centre).Sized(Screen.Width, Screen.Height).With(parts);

    /// <summary>Widgets that stand in the world. Place it in world units; everything inside it is in pixels.</summary>
    public static SceneObject WorldCanvas(string name, int order, params IEnumerable<SceneElement?> parts) =>
        Group(name, new Canvas { IsInWorld = true, SortingOrder = order }).InWorld().With(parts);

    public static SceneObject Image(string name, string? picture, float width, float height) =>
        Group(name, new Image(picture == null ? null : Assets.Picture(picture))).Sized(width, height);

    /// <summary>A picture at its own size.</summary>
    public static SceneObject Image(string name, string picture)
    {
        var size = Assets.Picture(picture).Frame.Size;
        return Image(name, picture, size.X, size.Y);
    }

    /// <summary>One of the pictures under "icons/".</summary>
    public static SceneObject Icon(string icon, float size) => Image("Icon", $"icons/{icon}", size, size);

    /// <summary>One line of light, outlined lettering.</summary>
    public static SceneObject Label(string name, string text, float size, float width, Align align = Align.Centre) =>
        Group(name, new Label(text) { FontSize = size, Color = Palette.Cream, Outline = Palette.Outline, Align = align }).Sized(width, size * 1.3f);

    /// <summary>Dark lettering for parchment. Given a height, it wraps.</summary>
    public static SceneObject Ink(string name, string text, float size, float width, float? height = null, Align align = Align.Centre) =>
        Group(name, new Label(text) { FontSize = size, Color = Palette.Ink, Align = align, Wraps = height != null }).Sized(width, height ?? size * 1.3f);

    /// <summary>A picture in the world, with its origin on the object.</summary>
    public static SceneObject Sprite(string name, string picture, SortingLayer layer = SortingLayer.Default, int order = 0) =>
        Group(name, new Sprite(Assets.Picture(picture)) { SortingLayer = layer, SortingOrder = order });

    /// <summary>The view of a scene, with its music.</summary>
    public static SceneObject MainCamera(string music) => Group(
        "Main Camera", new Camera(), new SoundSource { Clip = Assets.Sound(music), IsMusic = true, PlaysOnEnable = true }).Tagged(Tags.MainCamera);

    /// <summary>The run's one template of this name, made when first asked for. The rules may write into it.</summary>
    public static SceneObject Template(string key, Func<SceneObject> make) => Run.Current.Cached((typeof(Kit), key), make);

    /// <summary>The world point under a pixel of the battlefield, measured from its top left as pictures and tables do.</summary>
    public static Vector2 FieldPoint(Vector2 pixel) => (Screen.Flip(pixel) - Screen.Centre) / Screen.PixelsPerUnit;

    extension(SceneObject widget)
    {
        /// <summary>Makes its label show a translation for good. For a label that code writes, leave this out.</summary>
        public SceneObject Says(string key)
        {
            if (!TranslatorManager.Fields.TryGetValue(key, out string? text))
                Run.Current.Log.Error($"There is no translation '{key}'");
            return widget.Set<Label>(label => label.Text = text ?? key).With(new Translator { TextId = key });
        }

        /// <summary>Colours its own picture or lettering, and not its children.</summary>
        public SceneObject Coloured(Color colour) => widget.Set<Graphic>(graphic => graphic.Color = colour);

        /// <summary>Lets the pointer hit it, so that nothing behind it is pressed.</summary>
        public SceneObject Solid() => widget.Do(it => (it.Find<Graphic>() ?? it.Add(new Image())).TakesHits = true);

        /// <summary>Scales something measured in pixels to stand in the world.</summary>
        public SceneObject InWorld() => widget.Scaled(1 / Screen.PixelsPerUnit);

        public SceneObject Sorted(SortingLayer layer, int order = 0) =>
            widget.Set<Graphic>(graphic => (graphic.SortingLayer, graphic.SortingOrder) = (layer, order));

        /// <summary>Plays a sound each time it is shown.</summary>
        public SceneObject Sounds(string sound, float volume = 1) =>
            widget.With(new SoundSource { Clip = Assets.Sound(sound), Volume = volume, PlaysOnEnable = true });
    }
}
