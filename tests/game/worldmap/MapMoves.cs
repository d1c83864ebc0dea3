using Thornwick.Tests.Battle;

namespace Thornwick.Tests.Map;

/// <summary>The ways between the map and a battle, as a player takes them.</summary>
static class MapMoves
{
    extension(Playtest game)
    {
        /// <summary>Starts the battle of the level that stands ready, wins it, and goes back to the map.</summary>
        public void WinAndGoBack()
        {
            game.Press("BattleBtn");
            game.Win();
            game.UntilReloaded();
            game.Press("BackBtn");
            game.UntilScene("WorldMap");
            game.Wait(1);
        }
    }
}
