/*
 * Builds a Run on small hand-made assets, loads the first scene given and runs a frame of no
 * length, so that a test begins with its objects created and started. Tests then move time on with
 * Frames, look at the picture with Draw and empty the diary with Read.
 */
namespace Thornwick.Tests.Engine;

/// <summary>A run of the bare engine with scenes of the test's own making, and a diary of what happened in it.</summary>
sealed class Sandbox
{
    public static readonly Picture Square = new(
        "square", new TexturePage(0, "", 100, 100), Rect.Around(default, new Vector2(100)), Rect.Around(default, new Vector2(100)), new Rect(default, Vector2.One));

    /// <summary>
    /// The scene hands out the very objects that the test made, so the test can keep its references
    /// to them.
    /// </summary>
    public Sandbox(params SceneObject[] objects)
        : this(new SceneDefinition("First", () => objects))
    {
    }

    public Sandbox(params SceneDefinition[] scenes)
    {
        // Each letter is 10 wide, and the space has no picture and so draws no quad. The text test
        // counts on both.
        var glyphs = " ?abcdefghijklmnopqrstuvwxyz".ToDictionary(letter => letter, letter => new Font.Glyph(10, letter == ' ' ? null : Square, null));
        var assets = new AssetCatalog
        {
            Folder = "",
            Pages = [],
            Pictures = new Dictionary<string, Picture>(),
            Cutouts = new Dictionary<string, Cutout>(),
            Sounds = new Dictionary<string, SoundClip>(),
            Fonts = [new Font(20, 14, glyphs, new Dictionary<(char, char), float>())],
        };
        Run = new Run(assets, scenes, seed: 1);
        Run.Scenes.Load(scenes[0].Name);
        // Load only asks for the scene; this frame carries it out.
        Run.Frame(0);
    }

    public Run Run { get; }

    /// <summary>
    /// Static, so that lambdas and routines can write without a sandbox at hand. The entry goes to
    /// the run that is current at that moment.
    /// </summary>
    public static void Note(string entry) => Run.Current.State<List<string>>().Add(entry);

    /// <summary>The diary since it was last read.</summary>
    public string Read()
    {
        var diary = Run.State<List<string>>();
        string entries = string.Join(", ", diary);
        diary.Clear();
        return entries;
    }

    public void Frames(int count = 1, float seconds = Clock.StepLength)
    {
        for (int i = 0; i < count; i++)
            Run.Frame(seconds);
    }

    public Quad[] Draw()
    {
        var list = new DrawList();
        Run.Draw(list);
        return list.Quads.ToArray();
    }
}
