using Thornwick.Desktop;

namespace Thornwick.Workbench;

/// <summary>The folder of pictures that the chapters fill. A picture that fails is reported, and the others are still taken.</summary>
/// <param name="only">Pictures that do not have this in their name are skipped.</param>
sealed class Gallery(string folder, string only)
{
    const float CaptionHeight = 26;

    static readonly Color Backing = Color.Hex(0x8ba078);

    public int Written { get; private set; }
    public int Failed { get; private set; }

    /// <summary>Starts the app from a save, plays, and takes a picture of the screen.</summary>
    /// <param name="platform">Changes the services from outside, as for the desktop's own sheets.</param>
    public void Shot(string name, Action<Playtest> play, Action<GameProgressData>? prepare = null, Func<Device, Device>? platform = null)
    {
        if (!name.Contains(only, StringComparison.OrdinalIgnoreCase))
            return;

        try
        {
            using var game = Playtest.WithSave(prepare, platform: platform);
            play(game);
            Screenshots.Save(game.Run, Path.Combine(folder, $"{name}.png"));
            Console.Error.WriteLine($"{name}.png");
            Written++;
        }
        catch (PlaytestException failure)
        {
            Console.Error.WriteLine($"{name}: {failure.Message}");
            Failed++;
        }
    }

    /// <summary>A contact sheet of captioned widgets, on as many pictures as it takes.</summary>
    /// <param name="show">Makes an item's widget, centred on its origin and no larger than the size given.</param>
    public void Sheet(string name, IEnumerable<string> items, int columns, int rows, Func<string, Vector2, SceneObject> show)
    {
        var cell = Screen.Size / new Vector2(columns, rows);
        foreach (var (page, onPage) in items.Chunk(columns * rows).Index())
        {
            Shot($"sheet-{name}-{page + 1}", game =>
            {
                foreach (var root in game.Run.Scenes.Active.Roots)
                    root.Hide();
                var backing = Kit.Image("Backing", "fonts/white", Screen.Width, Screen.Width).Coloured(Backing);
                Kit.Canvas("Sheet", order: 0, [backing, .. onPage.Select(Cell)]).Instantiate();
                game.Frame();
            });
        }

        SceneObject Cell(string item, int index) => Kit.Group(
            "Cell",
            Kit.Group("Item", show(item, cell - new Vector2(16, 16 + CaptionHeight))).At(0, CaptionHeight / 2),
            Kit.Ink("Caption", item.Split('/')[^1], 17, cell.X - 6).At(0, (CaptionHeight - cell.Y) / 2))
            .At(Screen.Flip(new Vector2((index % columns) + 0.5f, (index / columns) + 0.5f) * cell) - Screen.Centre);
    }
}
