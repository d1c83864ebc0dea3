namespace Thornwick.Game;

/// <summary>Offers one tower. The first press arms it, with a tooltip and a preview of the range; its tower builds on the second.</summary>
public sealed class TowerActionBuild : TowerAction
{
    public const string ObjectName = "BuildAction";

    /// <summary>What the padlock of a tower that the level does not allow plays when it is pressed.</summary>
    public const string RefusedState = "Refused";

    public required SceneObject towerTemplate;

    /// <summary>One of these two is shown, by whether the level allows the tower.</summary>
    public required SceneObject enabledIcon, disabledIcon;

    /// <summary>One of these two is shown: at rest, and armed.</summary>
    public required SceneObject upgradeIcon, confirmIcon;

    public required SceneObject tipSubstrate;
    public required Label price, confirmPrice, damage, magicDamage;

    /// <summary>A circle of radius 1 for a place that has no range of its own to widen.</summary>
    public SceneObject? rangePreview;

    /// <summary>How far, in pixels, a tooltip that changes sides is moved on, further from the edge of the screen that it crossed.</summary>
    public float xTipOffset = 0.25f * Screen.PixelsPerUnit;

    SceneObject towerRange = null!;
    Vector2 radiusOriginal;
    float tipRestX;

    public int Cost => towerTemplate.Get<Price>().price;
    public bool IsAllowed => enabledIcon.IsActive;
    public bool IsArmed => confirmIcon.IsActive;

    public void ShowArmed(bool isArmed)
    {
        upgradeIcon.SetActive(!isArmed);
        confirmIcon.SetActive(isArmed);
    }

    /// <summary>Moves a tooltip that would leave the screen to the other side of its icon.</summary>
    public void PositionToolTip()
    {
        tipSubstrate.LocalPosition = tipSubstrate.LocalPosition with { X = tipRestX };
        Rect tip = tipSubstrate.Box.Transformed(tipSubstrate.WorldMatrix), view = Camera.Main!.View;
        float x = tip.Min.X < view.Min.X ? xTipOffset - tipRestX : tip.Max.X > view.Max.X ? -tipRestX - xTipOffset : tipRestX;
        tipSubstrate.LocalPosition = tipSubstrate.LocalPosition with { X = x };
    }

    protected override void OnCreate()
    {
        bool isAllowed = Scenes.Get<LevelManager>().allowedTowers.Contains(towerTemplate);
        enabledIcon.SetActive(isAllowed);
        disabledIcon.SetActive(!isAllowed);
        price.Number = Cost;
        towerRange = Owner.GetInParents<Tower>().Owner[Tower.RangeChild];
        radiusOriginal = towerRange.LocalScale;
        tipRestX = tipSubstrate.LocalPosition.X;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        towerRange.LocalScale = radiusOriginal;
    }

    protected override void OnPressed(Tower tower)
    {
        // The press that confirms reaches this action too, after its ring has closed.
        if (!tower.IsRingShown)
            return;

        if (!IsAllowed)
        {
            disabledIcon.Find<Animator>()?.Play(RefusedState);
            tower.Refuse();
            return;
        }

        tower.DisableConfirmIcon();
        ShowArmed(true);
        PositionToolTip();
        tower.clickedTowerIcon = Owner;

        var attack = towerTemplate[Tower.RangeChild].Get<AttackRanged>();
        confirmPrice.Number = Cost;
        damage.Text = $"{attack.damageMin.ToText()}-{attack.damageMax.ToText()}";
        magicDamage.Text = $"{attack.magicDmgMin.ToText()}-{attack.magicDmgMax.ToText()}";
        (rangePreview ?? towerRange).LocalScale = attack.Owner.LocalScale;
        rangePreview?.Position = tower.Owner.Position;
    }
}
