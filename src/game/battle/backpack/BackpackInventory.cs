namespace Thornwick.Game;

/// <summary>The backpack in battle: its button opens a panel of items, and the press after picking one uses it there.</summary>
public sealed partial class BackpackInventory : Component, IPressTaker
{
    const int PanelChild = 0;
    const int ButtonChild = 1;

    // The children of the button. An item has the first two as well.
    const int FrameChild = 0;
    const int IconChild = 1;
    const int PickedMarkChild = 2;

    public required UiManager uiManager;
    public required ShowInfo showInfo;

    /// <summary>Follows the pointer while an item is picked. Its children are named after the items that they stand for.</summary>
    public required SceneObject aimMarks;

    SceneObject backpackSubstrate = null!;
    Button backpackBtn = null!;
    Picture? backpackIcon;
    WavesInfo wavesInfo = null!;

    public bool isBackpactActive => backpackSubstrate.IsActive;

    /// <summary>Empty while nothing is picked.</summary>
    public string currSelectedItem { get; private set; } = "";

    Image ButtonIcon => backpackBtn.Owner[IconChild].Get<Image>();

    static Vector2 PressPoint => Camera.Main!.ScreenToWorld(Input.PressPosition);

    public void toggleInventory(string? currBackpackIcon)
    {
        if (wavesInfo.currentWave <= 0)
            return;

        if (currBackpackIcon != backpackIcon?.Name || isBackpactActive)
        {
            PutAway();
            return;
        }

        showInfo.lastSelectedEnemy.OrNone()?.Get<NavAgent>().isEnemySelected = false;
        showInfo.Owner.Hide();
        setBackpackCount();
        backpackSubstrate.Show();
        startClickListening();
    }

    public void manageSelection(SceneObject item)
    {
        ShowPick(item.Name, item[IconChild].Get<Image>().Picture);
        backpackBtn.Owner[FrameChild].Get<Image>().Picture = item[FrameChild].Get<Image>().Picture;
        backpackSubstrate.Hide();
        startClickListening();
    }

    public void resetToggleInventory() => ShowPick("", backpackIcon);

    /// <summary>A press that uses the picked item is its alone. Any other is heard as usual, and puts the pick or the panel away.</summary>
    public bool TakePress(SceneObject? pressed, bool isOnInterface)
    {
        if (currSelectedItem == "" || isOnInterface || (pressed != null && !pressed.IsEnemy()))
            return false;

        useItem(currSelectedItem);
        PutAway();
        return true;
    }

    public void PutAway()
    {
        resetToggleInventory();
        backpackSubstrate.Hide();
        stopClickListening();
    }

    protected override void OnStart()
    {
        backpackSubstrate = Owner[PanelChild];
        backpackBtn = Owner[ButtonChild].Get<Button>();
        backpackIcon = ButtonIcon.Picture;
        backpackBtn.AddHandler(() => toggleInventory(ButtonIcon.Picture?.Name));
        assignBtnAction();
        setBackpackCount();
        spawnPoints = Scenes.FindAll<SpawnPoint>();
        wavesInfo = Scenes.Get<WavesInfo>();
        wavesTimer = Scenes.Get<WavesTimer>();
    }

    protected override void OnLateFrame()
    {
        if (currSelectedItem != "")
            aimMarks.Position = Camera.Main!.ScreenToWorld(Input.Position);
    }

    void ShowPick(string itemName, Picture? icon)
    {
        currSelectedItem = itemName;
        ButtonIcon.Picture = icon;
        backpackBtn.Owner[FrameChild].SetActive(itemName != "");
        backpackBtn.Owner[PickedMarkChild].SetActive(itemName != "");
        foreach (var mark in aimMarks.Children)
            mark.SetActive(mark.Name == itemName);
    }

    void assignBtnAction()
    {
        foreach (var item in backpackSubstrate.Children)
            item.Get<Button>().AddHandler(() => manageSelection(item));
    }

    void startClickListening()
    {
        stopClickListening();
        EventManager.StartListening(GameEvents.UserClick, UserClick);
        EventManager.StartListening(GameEvents.UserUiClick, UserUiClick);
        uiManager.ExpectPress(this);
    }

    void stopClickListening()
    {
        EventManager.StopListening(GameEvents.UserClick, UserClick);
        EventManager.StopListening(GameEvents.UserUiClick, UserUiClick);
        uiManager.ForgetPress(this);
    }

    // A press that would use the pick never comes here: it has been taken.
    void UserClick(SceneObject? unit, string? text) => PutAway();

    void UserUiClick(SceneObject? element, string? text)
    {
        // The event names the hindmost widget, which is the board or the panel under the backpack's own buttons.
        var pressed = Run.Current.Interface.PressTargetAt(Input.PressPosition);
        bool clickFollows = pressed == backpackBtn.Owner || (pressed?.Parent == backpackSubstrate && pressed.Get<Button>().Interactable);
        if (!clickFollows)
            PutAway();
    }
}
