using System.Diagnostics;

namespace Thornwick.Tests.Core;

/// <summary>What a player's folder may hold in the place of one of the game's files.</summary>
static class Obstacles
{
    /// <summary>
    /// The things, by name: a folder, a named pipe that nobody writes into, a link to an endless device, and a file of no
    /// use; besides them, a link to such a pipe.
    /// </summary>
    public static readonly TheoryData<string> Things = ["folder", "pipe", "device", "garbage"];

    /// <summary>What now stands under the name.</summary>
    public static FileSystemInfo Put(string path, string thing)
    {
        switch (thing)
        {
            case "folder":
                Directory.CreateDirectory(path);
                break;
            case "pipe":
                using (var making = Process.Start("mkfifo", [path]))
                    making.WaitForExit();
                Assert.True(File.Exists(path));
                break;
            case "linked pipe":
                Put(path + ".fifo", "pipe");
                File.CreateSymbolicLink(path, path + ".fifo");
                break;
            case "device":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            default:
                File.WriteAllText(path, "not what the game writes\n");
                break;
        }

        return thing == "folder" ? new DirectoryInfo(path) : new FileInfo(path);
    }

    /// <summary>Runs it on a thread of its own, so that a start held up by an obstacle fails the test instead of stopping every test.</summary>
    public static void Briefly(Action action) =>
        Assert.True(Task.Run(action).Wait(TimeSpan.FromSeconds(30)), "it was held up");
}
