namespace Thornwick.Game;

/// <summary>
/// A numbered place on the castle, whose child is the unit that stands there. A press opens the roster while its
/// marker is shown, before the battle, and uses the unit's ability afterwards.
/// </summary>
public abstract class CastleSlot : Component
{
    /// <summary>From the middle of the slot to its unit's feet.</summary>
    public static readonly Vector2 ToFeet = new(0, -0.8f);

    /// <summary>The roster's panel.</summary>
    public SceneObject heroSelector = null!;

    /// <summary>The shade behind the roster.</summary>
    public SceneObject background = null!;

    public Picture emptyMarker = null!, takenMarker = null!;
    public SoundClip? audioClip;

    /// <summary>From 1. Its object's name holds it, after the first "_".</summary>
    public int Number => Owner.Name.Split('_')[1].ToNumberOrZero();

    public abstract Roster Roster { get; }

    SceneObject? Unit => Owner.ChildCount > 0 ? Owner[0] : null;

    Sprite Marker => Owner.Get<Sprite>();

    /// <summary>Brings what stands here into line with the saved records.</summary>
    public void InstantiateHeroOnSlot()
    {
        while (Unit is { } old)
            old.RemoveAtOnce();

        foreach (var record in Roster.OnSlot(Number))
        {
            // In its place from the first: a barracks looks for the road as it is created.
            var unit = Roster.Template(record.name).Instantiate(Owner.ToWorld(ToFeet), parent: Owner);
            int bonus = Math.Max(record.level - 1, 0);
            unit.CastleAttack?.Raise(damage => damage + bonus, damage => damage + bonus);
        }

        Marker.Picture = Unit == null ? emptyMarker : takenMarker;
    }

    /// <summary>Has the roster show the unit that stands here, if there is one.</summary>
    public void OpenEquipUnequipMenu() => heroSelector.Get<RosterManager>().Present(Unit?.Name.WithoutClone());

    /// <summary>Makes this the slot that the roster equips.</summary>
    protected abstract void BecomeLastOpened();

    protected override void OnStart() => InstantiateHeroOnSlot();

    // After the level interface has heard the press: one that an armed spell, a picked item or the selected hero has taken
    // is theirs alone, and uses no ability.
    protected override void OnLateFrame()
    {
        if (!Input.WentDown || Input.IsTouchSpent || background.IsShown || !IsPointedAt())
            return;

        if (!Marker.Enabled)
        {
            Unit?.Find<HeroAbilityManager>()?.ActivateAbility();
            return;
        }

        BecomeLastOpened();
        Owner.Get<SoundSource>().PlayOnce(audioClip);
        background.Show();
        heroSelector.Show();
        OpenEquipUnequipMenu();
    }

    /// <summary>Whatever lies over the slot takes the press instead, be it an offer, a menu or a shade. Its own hero's strike icon does not.</summary>
    bool IsPointedAt() =>
        Physics.OverlapPoint(Camera.Main!.ScreenToWorld(Input.Position)).Exists(hit => hit.Owner == Owner)
        && Run.Current.Interface.RayCast(Input.Position).TrueForAll(widget => widget.FindInParents<CastleSlot>() == this);
}
