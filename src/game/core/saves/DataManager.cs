namespace Thornwick.Game;

/// <summary>Owns the player's progress for the whole run. Whoever changes <see cref="progress"/> saves it at once.</summary>
public sealed class DataManager : Component
{
    public const string dataVersionFile = "/DataVersion.dat";
    public const string gameProgressFile = "/GameProgress.dat";

    const int TriesWhileHeld = 5;
    static readonly TimeSpan PauseWhileHeld = TimeSpan.FromSeconds(0.25);

    static readonly DataVersion dataVersion = new() { major = 1, minor = 0 };

    public LevelInformations levelInformations = new();

    /// <summary>The level is being reloaded, so it opens without its doors.</summary>
    public bool isLevelReseted;

    /// <summary>The reloaded level goes on from <see cref="levelInformations"/>.</summary>
    public bool isLevelContinue;

    IFileStore files = null!;
    SaveWriter writer = null!;
    bool isUnreadableFileInTheWay;

    public static DataManager instance => Shared<DataManager>.Required;

    public GameProgressData progress { get; private set; } = new();

    protected override int HookOrder => HookOrders.Progress;

    /// <summary>A save that fails is logged and not announced; the game goes on, and the last good file stays.</summary>
    public void SaveGameProgress()
    {
        progress.saveTime = Device.Current.LocalTime();
        if (TryClearTheWay() && TryWrite(gameProgressFile, progress))
            EventManager.TriggerEvent(GameEvents.SavedGameProgress);
    }

    /// <summary>Another program (a backup, a virus scanner) may hold the file for a moment: it is given about a second.</summary>
    public void LoadGameProgress()
    {
        for (int tries = 1; ; tries++)
        {
            try
            {
                using var file = files.OpenRead(gameProgressFile);
                if (file != null)
                    progress = SaveReader.Read<GameProgressData>(file);
                return;
            }
            catch (IOException failure) when (tries < TriesWhileHeld)
            {
                if (tries == 1)
                    Log.Info($"The progress file cannot be opened yet, so it is tried again: {failure.Message}");
                Thread.Sleep(PauseWhileHeld);
            }
            catch (Exception failure) when (failure is InvalidDataException || IsDiskFailure(failure))
            {
                Log.Error($"The progress file cannot be read: {failure.Message}");
                isUnreadableFileInTheWay = true;
                TryClearTheWay();
                return;
            }
        }
    }

    public void UpdateDataVersion() => TryWrite(dataVersionFile, dataVersion);

    protected override void OnCreate()
    {
        if (!Shared<DataManager>.TryClaim(this))
        {
            Owner.RemoveAtOnce();
            return;
        }

        Owner.MakePermanent();
        files = Device.Current.Files;
        writer = new SaveWriter(Settings.Current.libraryName, Settings.Current.listClassName);
        progress = FirstStart.Progress();
        UpdateDataVersion();
        LoadGameProgress();
    }

    static bool IsDiskFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    /// <summary>A file that we cannot read may still be somebody's whole campaign, so nothing is saved until it has been set aside.</summary>
    bool TryClearTheWay()
    {
        if (!isUnreadableFileInTheWay)
            return true;

        try
        {
            if (files.SetAside(gameProgressFile) is { } newName)
                Log.Info($"The unreadable progress file is kept as {newName}");
            isUnreadableFileInTheWay = false;
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            Log.Error($"The unreadable progress file cannot be set aside: {failure.Message}");
        }

        return !isUnreadableFileInTheWay;
    }

    bool TryWrite(string name, object record)
    {
        try
        {
            files.Replace(name, writer.Write(record));
            return true;
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            Log.Error($"{name} cannot be written: {failure.Message}");
            return false;
        }
    }
}
