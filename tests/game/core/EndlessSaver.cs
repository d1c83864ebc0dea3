namespace Thornwick.Tests.Core;

/// <summary>Run as a program, the test assembly saves to a folder until it is killed or its input is closed.</summary>
static class EndlessSaver
{
    /// <summary>The states differ in length and all through, so that no blend of two passes for one.</summary>
    public static void Fill(GameProgressData progress, int state)
    {
        progress.currentStars = state;
        progress.collectionItems = [.. Enumerable.Range(0, state * 37 % 400).Select(item => new CollectionItemInfo($"Item {item}", state))];
    }

    static void Main(string[] arguments)
    {
        var app = new CoreApp(new Device { Files = new DiskFileStore(arguments[0]) });
        var parentIsGone = Task.Run(Console.In.ReadToEnd);
        for (int saves = 0; !parentIsGone.IsCompleted; saves++)
        {
            Fill(app.Progress, app.Progress.currentStars + 1);
            DataManager.instance.SaveGameProgress();
            if (saves == 0)
                Console.WriteLine("saving");
        }
    }
}
