/*
 * Starts the game by loading assets and setting up the run on background tasks while this thread
 * opens and runs the window, with exit code 1 if graphics are refused.
 */
using Thornwick.Desktop;
using Thornwick.Engine;
using Thornwick.Scenes;

// Reading changes nothing, so it begins before anything is known of the display.
_ = Task.Run(App.ReadTables);
var catalog = Task.Run(() => AssetCatalog.Load(AssetCatalog.BesideProgram));
using var log = new LogFile(DataFolder.Location, echo: Console.Error);
try
{
    Display.RequireVisible();
    DesktopReminders? reminders = null;
    var starting = Task.Run(() => App.Start(catalog.GetAwaiter().GetResult(), seed: Random.Shared.Next(), run =>
    {
        run.Log.Written += log.Write;
        run.Provide(DesktopDevice.Make(DataFolder.Location, run.Log, out reminders));
    }));
    // The starting task sets reminders, so frames that come before it has done so find null and
    // show none.
    using var window = new MainWindow(starting, beforeFrame: () => reminders?.ShowIfDue());
    window.Run();
    return 0;
}
catch (NoGraphicsException refusal)
{
    Console.Error.WriteLine(refusal.Message);
    return 1;
}
