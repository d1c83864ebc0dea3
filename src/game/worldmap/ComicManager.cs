namespace Thornwick.Game;

/// <summary>Shows the comic that is due, if one is. Its object fills the screen and is the button that goes on; its children are the comics.</summary>
public sealed class ComicManager : Component
{
    public const int Count = 6;

    /// <summary>The level that each comic comes before.</summary>
    static readonly int[] Openings = [1, 10, 20, 30, 40, 50];

    /// <summary>The level that the story has come to here. Only the comic that opens it can show.</summary>
    public string comingLevel = SceneNames.OfLevel(1);
    public required SoundClip? tapToContinueClip;
    public required SoundClip? comicThemeClip;

    SoundSource? music;
    SceneObject? currentActiveComic;

    static GameProgressData progress => DataManager.instance.progress;

    public void goToNext()
    {
        Owner.Get<SoundSource>().PlayOnce(tapToContinueClip);
        Owner.Hide();
        progress.comicCount++;
        DataManager.instance.SaveGameProgress();
        music?.Enabled = true;
    }

    protected override void OnCreate()
    {
        if (Openings.ElementAtOrDefault(progress.comicCount) != SceneNames.LevelNumberOf(comingLevel))
        {
            Owner.RemoveAtOnce();
            return;
        }

        music = Camera.Main?.Owner.Get<SoundSource>();
        music?.Enabled = false;
        currentActiveComic = Owner[progress.comicCount];
        currentActiveComic.Show();
        Owner.Get<SoundSource>().PlayOnce(comicThemeClip);
    }

    protected override void OnStart()
    {
        var lastFade = currentActiveComic!.Children[^1].Get<FadeUiElements>();
        var comicsBtn = Owner.Get<Button>();
        comicsBtn.Interactable = false;
        comicsBtn.AddHandler(goToNext);
        After(lastFade.timeOutSec + (lastFade.durationSec / 2), () => comicsBtn.Interactable = true);
    }
}
