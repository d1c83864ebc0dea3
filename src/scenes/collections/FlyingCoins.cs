/*
 * Sets up the coin flight under hub.PopUps: a tumbling coin as its template, the top bar's gold
 * icon as its counter, and a sound and canvas on the same object.
 */
namespace Thornwick.Scenes;

static class FlyingCoins
{
    /// <summary>
    /// Above 33, the highest order given to the pop-ups of CollectionPopups, ItemDialogs and
    /// PrizeWheel.
    /// </summary>
    const int OverEverything = 40;

    static readonly Clip Tumble = Clip.Loop("Tumble", 0.42f, new Track("Icon", Channel.ScaleX, 1, 0.25f, 1), new Track("Icon", Channel.Turn, -12, 12, -12));

    public static CoinFlight AddTo(MapHub hub)
    {
        var flight = new CoinFlight { coinTemplate = Kit.Group("Coin", Kit.Icon("coin", 58)).Animated(Tumble), counter = hub.TopBar.Child("Gold/Icon") };
        hub.PopUps.With(Kit.Group("FlyingCoins", new Canvas { SortingOrder = OverEverything }, new SoundSource { Clip = Assets.Sound("ui/coins") }, flight));
        return flight;
    }
}
