using Thornwick.Engine;
using Thornwick.Game;

namespace Thornwick.Desktop;

/// <summary>Something that the platform shows over the game. While it is up the game is suspended, as a phone suspends an app under its own sheets.</summary>
public sealed class Sheet
{
    readonly Run game;
    bool isOpen = true;

    Sheet(Run game) => this.game = game;

    /// <summary>Covers the current run with a scene of its own, made of what <paramref name="build"/> gives.</summary>
    public static Sheet Open(string name, Func<Sheet, IEnumerable<SceneObject>> build)
    {
        var game = Run.Current;
        var sheet = new Sheet(game);
        var cover = new Run(game, [new SceneDefinition(name, () => build(sheet))]);
        cover.Provide(game.Service<Device>());
        cover.Scenes.Load(name);
        cover.Frame(0);
        game.CoverWith(cover);
        return sheet;
    }

    /// <summary>Lifts the sheet. The game gets the answer at the start of its next frame, as it would from a phone.</summary>
    public void Close(Action? answer = null)
    {
        if (!isOpen)
            return;

        isOpen = false;
        game.Uncover();
        if (answer != null)
            game.Post(answer);
    }
}
