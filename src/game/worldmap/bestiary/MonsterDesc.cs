namespace Thornwick.Game;

/// <summary>One entry of the bestiary, a monster or a tower. Pressing it fills the detail area.</summary>
public sealed class MonsterDesc : Component
{
    public const string TowersPage = "Towers";

    /// <summary>How the name of a frost tower's entry begins.</summary>
    public const string SlowTower = "Slow";

    public required BestiaryDetails details;
    public required string title;
    public required Exhibit bigMonsterImg;
    public required string monsterDesc;

    // A tower's sheet has other headings over the same seven places.
    public string monsterHP = "", monsterDamage = "", monsterCoin = "", monsterSpeed = "";
    public string physicalDefense = "", magicalDefense = "", additionalInfo = "";

    public required Image portrait;

    /// <summary>Shows while the detail area is this entry's.</summary>
    public required SceneObject selectedMark;

    /// <summary>The name under the portrait, and what stands there instead while the entry is locked.</summary>
    public Label? caption;
    public string lockedCaption = "";

    public bool IsTower => Owner.Parent!.Name.StartsWith(TowersPage, StringComparison.Ordinal);

    public void setDesc()
    {
        var sheet = details.Present(this);
        sheet.ShowValues(monsterHP, monsterDamage, monsterCoin, monsterSpeed, physicalDefense, magicalDefense, additionalInfo);
        if (IsTower)
            sheet.HeadAttack(isSlow: Owner.Name.StartsWith(SlowTower, StringComparison.Ordinal));
    }

    public void Lock(Picture lockPicture)
    {
        portrait.Picture = lockPicture;
        caption?.Text = lockedCaption;
        Owner.Get<Button>().Interactable = false;
    }

    protected override void OnStart() => Owner.Get<Button>().AddHandler(setDesc);
}
