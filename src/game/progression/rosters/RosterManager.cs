namespace Thornwick.Game;

/// <summary>A list of cards, one for each unit, beside the panel on which the chosen one is bought, levelled up and equipped.</summary>
public abstract class RosterManager : Component
{
    public required RosterPanel panel;
    public required Label starCounter;

    /// <summary>Opens the gold shop.</summary>
    public required Button goldBarIAP;

    public SoundClip? buyClip, levelUpClip, equipClip, refuseClip;

    public abstract Roster Roster { get; }

    public abstract CastleSlot LastOpened { get; }

    /// <summary>The card that the panel shows, for which its buttons act.</summary>
    public RosterCard? Chosen { get; private set; }

    protected abstract SceneObject CardList { get; }

    List<RosterCard> Cards => CardList.GetAllInChildren<RosterCard>();

    public void RefreshRoster() => Cards.ForEach(card => card.Draw());

    public void Choose(RosterCard card)
    {
        Chosen = card;
        RefreshRoster();
    }

    /// <summary>Presses a unit's card. With no unit named, the last choice stands, or the first card: the panel is never blank.</summary>
    public void Present(string? key) => (Cards.Find(card => card.Key == key) ?? Chosen ?? Cards[0]).Owner.Get<Button>().Press();

    /// <summary>Pays the price, or opens the gold shop.</summary>
    public bool CanPurchase(int price, SoundClip? sound)
    {
        bool isPaid = Treasury.TryPay(starCounter, price);
        Play(isPaid ? sound : refuseClip);
        if (!isPaid)
            OpenIapPopUp();
        return isPaid;
    }

    public void OpenIapPopUp() => goldBarIAP.Press();

    public void Play(SoundClip? sound) => Owner.Get<SoundSource>().PlayOnce(sound);

    /// <summary>Has every open slot of this roster place its unit afresh.</summary>
    public void RefreshSlots()
    {
        foreach (var slot in Scenes.FindAll<CastleSlot>().Where(slot => slot.Roster == Roster))
            slot.InstantiateHeroOnSlot();
    }
}
