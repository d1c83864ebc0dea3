namespace Thornwick.Game;

/// <summary>One talisman on the rail, named by its key. It is shown, and counts as active, for its lifetime after a use.</summary>
public sealed class Talisman : ServerCountdown
{
    const int PictureChild = 1;

    public required ItemPopup inventoryInfo;
    public required Label timerTxt;

    protected override DateTime? SavedStart => getTalismanInfo() is { } record ? SavedMoments.convertToDateTime(record.date, record.timer) : null;

    string Key => Owner.Name;

    public TalismanItemInfo? getTalismanInfo() => progress.talismanItems.Find(record => record.name == Key);

    /// <summary>Runs it from a start that the server has just given, without waiting for another answer.</summary>
    public void activateTalisman()
    {
        updateTime();
        Owner.Get<SoundSource>().Play();
    }

    public void enableTalisman() => SetShown(true);

    public void disableTalisman()
    {
        StopCounting();
        SetShown(false);
    }

    public void onItemBtnClicked() => inventoryInfo.Show(Key, Owner[PictureChild].Get<Image>().Picture, isTalisman: true);

    // The rail shows its object before the server has said whether any time is left.
    protected override void OnCreate() => SetLookShown(_timerIsReady);

    protected override void OnStart() => Owner.Get<Button>().AddHandler(onItemBtnClicked);

    protected override void ShowRunning(string timeLeft)
    {
        PersistentManager.instance.addTalisman(Key);
        enableTalisman();
        timerTxt.Text = timeLeft;
    }

    protected override void ShowDone()
    {
        PersistentManager.instance.removeTalisman(Key);
        disableTalisman();
    }

    void SetShown(bool isShown)
    {
        SetLookShown(isShown);
        Owner.SetActive(isShown);
    }

    void SetLookShown(bool isShown)
    {
        Owner.Get<Button>().Interactable = Owner.Get<Image>().Enabled = isShown;
        for (int child = 0; child < Owner.ChildCount; child++)
            Owner[child].SetActive(isShown);
    }
}
