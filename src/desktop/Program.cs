using Thornwick.Desktop;
using Thornwick.Engine;
using Thornwick.Scenes;

using var log = new LogFile(DataFolder.Location, echo: Console.Error);
try
{
    Display.RequireVisible();
    DesktopReminders? reminders = null;
    using var window = new MainWindow(
        () => App.Start(AssetCatalog.Load(AssetCatalog.BesideProgram), seed: Random.Shared.Next(), run =>
        {
            run.Log.Written += log.Write;
            run.Provide(DesktopDevice.Make(DataFolder.Location, run.Log, out reminders));
        }),
        beforeFrame: () => reminders?.ShowIfDue());
    window.Run();
    return 0;
}
catch (NoGraphicsException refusal)
{
    Console.Error.WriteLine(refusal.Message);
    return 1;
}
