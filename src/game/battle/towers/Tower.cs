/*
 * Runs one build place from press to replacement. Presses arrive through EventManager: one on the
 * object itself opens the ring, one on an armed build action leads to BuildTower, and one on most
 * other things closes the ring. TowerActionSell calls SellTower directly. Building and selling
 * both put a new object under the same parent and remove this one, so no Tower changes level in
 * place. OnStart must have fetched the UiManager before the ring can open.
 */
namespace Thornwick.Game;

/// <summary>A tower or an empty build place: a press opens its ring of actions, from which it is built on, improved or sold.</summary>
public sealed class Tower : Component
{
    /// <summary>
    /// The index of the child that holds the range. TowerActionBuild reads it on live towers and on
    /// templates, where that child must carry AttackRanged, so the order of children matters.
    /// </summary>
    public const int RangeChild = 1;
    public const string EmptyPrefix = "L0";
    public const string FirstLevelPrefix = "L1";

    public const float TooDearBrightness = 140 / 255f;

    public SceneObject? actions;
    public SceneObject? rangeImage;
    public required SceneObject construction;
    public required SceneObject selling;
    public SoundClip? buildingClip, sellingClip, openActionsClip;

    UiManager uiManager = null!;
    Collider bodyCollider = null!;
    int lastGold;

    /// <summary>The build action that was armed last.</summary>
    public SceneObject? clickedTowerIcon { get; set; }

    public bool IsEmpty => Owner.Name.StartsWith(EmptyPrefix, StringComparison.Ordinal);
    public bool IsRingShown => actions.Exists() && actions.IsActive;

    public IReadOnlyList<TowerAction> getGetCurrentActions() => actions.OrNone()?.Get<TowerActionsInspector>().actions ?? [];

    public TowerActionBuild? getActionBuild() => clickedTowerIcon.OrNone()?.Find<TowerActionBuild>();

    public void ShowRange(bool isShown) => rangeImage.OrNone()?.SetActive(isShown);

    public void OpenActions()
    {
        Play(openActionsClip);
        actions!.Show();
        bodyCollider.Enabled = false;
        // Set before the loop, because enableIfGold compares prices with this field and OnFrame
        // watches it for a change.
        lastGold = uiManager.GetGold();
        foreach (var build in getGetCurrentActions().OfType<TowerActionBuild>())
            enableIfGold(build.Cost, build.enabledIcon);
    }

    public void CloseActions()
    {
        // Without this return, a press elsewhere during BuildingAnimation would switch the
        // collider on again through Deselect.
        if (!IsRingShown)
            return;

        actions!.Hide();
        bodyCollider.Enabled = true;
    }

    /// <summary>Closes its ring and hides its range.</summary>
    public void Deselect()
    {
        ShowRange(false);
        CloseActions();
    }

    public void DisableConfirmIcon()
    {
        foreach (var build in getGetCurrentActions().OfType<TowerActionBuild>())
            build.ShowArmed(false);
    }

    public void BuildTower(SceneObject template)
    {
        // The ring closes before the gold is checked, so a refused purchase closes it too, and
        // TowerActionBuild ignores the confirming press because it finds the ring closed.
        CloseActions();
        if (!uiManager.SpendGold(template.Get<Price>().price))
        {
            Refuse();
            return;
        }

        bool isNew = template.Name.StartsWith(FirstLevelPrefix, StringComparison.Ordinal);
        EventManager.TriggerEvent(GameEvents.TowerBuilt, null, isNew ? GameEvents.Yes : GameEvents.No);
        StartRoutine(BuildingAnimation(construction.Instantiate(Owner.Parent), template));
    }

    /// <summary>Answers a press that it cannot carry out.</summary>
    public void Refuse() => Play(Assets.Sound("ui/refuse"));

    public void SellTower(SceneObject emptyPlaceTemplate)
    {
        CloseActions();
        uiManager.AddGold(Owner.Get<Price>().sellingPrice);
        // Scaffolds are found by name prefix, so nothing else beneath the parent may have a name
        // that begins like that of the construction template.
        foreach (var unfinished in Owner.Parent!.Tree().Where(other => other.Name.StartsWith(construction.Name, StringComparison.Ordinal)))
            unfinished.Remove();

        var place = emptyPlaceTemplate.Instantiate(Owner.Parent);
        // Played by the new place, since this object is removed below.
        place.Get<SoundSource>().PlayOnce(sellingClip);
        selling.Instantiate(place);
        Owner.Remove();
    }

    protected override void OnCreate() => bodyCollider = Owner.Get<Collider>();

    protected override void OnEnable()
    {
        EventManager.StartListening(GameEvents.UserClick, UserClick);
        EventManager.StartListening(GameEvents.UserUiClick, UserClick);
        EventManager.StartListening(GameEvents.GamePaused, GamePaused);
    }

    protected override void OnDisable()
    {
        EventManager.StopListening(GameEvents.UserClick, UserClick);
        EventManager.StopListening(GameEvents.UserUiClick, UserClick);
        EventManager.StopListening(GameEvents.GamePaused, GamePaused);
    }

    protected override void OnStart()
    {
        uiManager = Scenes.Get<UiManager>();
        CloseActions();
    }

    protected override void OnFrame()
    {
        // Opening again refreshes the tints as gold changes, and leaves an armed action armed.
        if (IsRingShown && uiManager.GetGold() != lastGold)
            OpenActions();
    }

    // The ring's actions begin to listen after their tower, so it hears a press on one before that press can arm it.
    void UserClick(SceneObject? pressed, string? text)
    {
        if (pressed == Owner)
        {
            ShowRange(true);
            if (actions.Exists() && !IsRingShown)
            {
                OpenActions();
                DisableConfirmIcon();
            }
        }
        else if (pressed?.Name != TowerActionBuild.ObjectName)
        {
            Deselect();
        }
        else if (pressed == clickedTowerIcon && getActionBuild() is { IsArmed: true } build)
        {
            ShowRange(false);
            BuildTower(build.towerTemplate);
        }
    }

    void GamePaused(SceneObject? sender, string? isPaused)
    {
        // Deselect comes first because closing the ring enables the collider, which the next line
        // must override during a pause.
        if (isPaused == GameEvents.Yes)
            Deselect();
        bodyCollider.Enabled = isPaused != GameEvents.Yes;
    }

    /// <summary>
    /// Only tints: at a price of 100, 99 gold dims the picture and 100 does not. SpendGold decides
    /// the purchase.
    /// </summary>
    void enableIfGold(int price, SceneObject picture)
    {
        float brightness = lastGold < price ? TooDearBrightness : 1;
        picture.Tint = new Color(brightness, brightness, brightness);
    }

    /// <summary>This object stays, emptied, only to see the work through.</summary>
    IEnumerator<Wait> BuildingAnimation(SceneObject scaffold, SceneObject template)
    {
        var built = template.Instantiate(Owner.Parent);
        built.Rotation = Owner.Rotation;
        // The new tower exists at once but is held disabled until the scaffold's animation has
        // run.
        built.Get<AiStateAttack>().disableTower = true;
        Play(buildingClip);
        bodyCollider.Enabled = false;
        foreach (var child in Owner.Children)
            child.Remove();

        yield return Wait.Seconds(scaffold.Get<Animator>().StateLength);
        // The new tower may have been removed during the wait.
        built.OrNone()?.Get<AiStateAttack>().disableTower = false;
        scaffold.Remove();
        Owner.Remove();
    }

    void Play(SoundClip? clip) => Owner.Get<SoundSource>().PlayOnce(clip);
}
