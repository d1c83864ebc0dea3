using System.Globalization;

namespace Thornwick.Game;

/// <summary>Keeps the server's last date and time for the whole run, and tells the scene whether the server answers.</summary>
public sealed class TimeManager : Component
{
    /// <summary>Stands in for a missing answer, so its date doubles as the mark of being offline.</summary>
    static readonly DateTime Fallback = new(2018, 3, 12, 18, 34, 3);

    public static TimeManager sharedInstance => Shared<TimeManager>.Required;

    /// <summary>The last answer. It does not run on between answers.</summary>
    public DateTime LastAnswer { get; private set; } = Fallback;

    public bool IsOnline => LastAnswer.Date != Fallback.Date;
    public string _currentDate => Format("dd-MM-yyyy");
    public string _currentTime => Format("HH:mm:ss");

    protected override int HookOrder => HookOrders.Services;

    /// <summary>The form in which dates are compared and saved.</summary>
    public string getCurrentDateNow() => Format("yyyy:MM:dd");

    public string getCurrentTimeNow() => _currentTime;

    /// <summary>A routine that fetches a fresh answer: <c>yield return Wait.For(StartRoutine(time.getTime()))</c>.</summary>
    public IEnumerator<Wait> getTime()
    {
        var transfer = Device.Current.Time.Ask();
        yield return Wait.Until(() => transfer.IsCompleted);

        // A server may well end its text with a line break.
        string answer = transfer.IsCompletedSuccessfully ? transfer.Result.Trim() : "";
        bool isUsable = DateTime.TryParseExact(answer, ITimeEndpoint.Form, CultureInfo.InvariantCulture, DateTimeStyles.None, out var moment);
        LastAnswer = isUsable ? moment : Fallback;
    }

    /// <summary>A routine that fetches a fresh answer and calls back with <see cref="GameEvents.Online"/> or <see cref="GameEvents.Offline"/>.</summary>
    public IEnumerator<Wait> isPlayerOnline(Action<string> callback)
    {
        // Run inline, so that no other check's answer can slip in between this one's and its callback.
        for (var fetch = getTime(); fetch.MoveNext();)
            yield return fetch.Current;
        callback(IsOnline ? GameEvents.Online : GameEvents.Offline);
    }

    public void onlineCheck() =>
        StartRoutine(isPlayerOnline(static status => EventManager.TriggerEvent(GameEvents.StartingOnlineStatus, null, status)));

    protected override void OnCreate()
    {
        if (Shared<TimeManager>.TryClaim(this))
            Owner.MakePermanent();
        else
            Owner.RemoveAtOnce();
    }

    protected override void OnStart()
    {
        Scenes.ActiveSceneChanged += sceneChanged;
        onlineCheck();
    }

    void sceneChanged(Scene? previous, Scene next)
    {
        if (next.Name == SceneNames.WorldMap)
            onlineCheck();
    }

    string Format(string form) => LastAnswer.ToString(form, CultureInfo.InvariantCulture);
}
