namespace Thornwick.Tests.Scenes;

/// <summary>Memory is the whole process's, so this runs when no other test does.</summary>
[CollectionDefinition(nameof(ReloadMemoryTests), DisableParallelization = true)]
[Collection(nameof(ReloadMemoryTests))]
public sealed class ReloadMemoryTests
{
    /// <summary>What 180 reloads may add in all: less than a kilobyte each. A leak of a level or its listeners would be far more.</summary>
    const long Flat = 128 * 1024;

    [Fact]
    public void Two_hundred_reloads_of_a_level_leave_memory_flat()
    {
        using var game = Playtest.InLevel("Level3_");
        int loads = 0;
        game.Run.Scenes.ActiveSceneChanged += (_, _) => loads++;

        Reload(20);
        var (bytes, objects) = (Live(), game.Run.Scenes.Objects.Count());
        Reload(180);

        Assert.Equal(200, loads);
        Assert.Equal(objects, game.Run.Scenes.Objects.Count());
        // Only growth is a leak: what an earlier test left to finish in the background may be freed meanwhile.
        long kept = Live() - bytes;
        Assert.True(kept < Flat, $"180 reloads kept {kept} bytes more");

        void Reload(int times)
        {
            for (int reload = 0; reload < times; reload++)
            {
                game.Ui.disableAds = true;
                game.Press("BattleBtn");
                game.Wait(2);
                game.Press("Pause");
                game.Press("RestartBtn");
                game.Wait(1);
            }
        }
    }

    static long Live()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
