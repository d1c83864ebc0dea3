/*
 * Holds the campaign's table as plain data, which Campaign reads and turns into plans. A level
 * names its script by key, and its cast follows the order of Roles. Waves, pools and casts stay
 * text here and are split only when a plan is made.
 */
namespace Thornwick.Scenes;

/// <summary>assets/tables/campaign.yaml as it is written. Its comments explain the keys.</summary>
sealed class CampaignTable
{
    public int ContinuePrice { get; set; }
    public Dictionary<string, Mode> Difficulties { get; set; } = [];
    public string[] Roles { get; set; } = [];
    public Dictionary<string, Script> Scripts { get; set; } = [];
    public Dictionary<int, Level> Levels { get; set; } = [];

    public sealed class Mode
    {
        public float Crowd { get; set; } = 1;
        public float Pace { get; set; } = 1;
        /// <summary>
        /// Counted from the script's first encore; a number beyond the last adds them all.
        /// </summary>
        public int Encores { get; set; }
        public int PlotsLeftOut { get; set; }
        /// <summary>
        /// Null leaves the level's own Towers in force.
        /// </summary>
        public int? Towers { get; set; }
        public bool BarsFamily { get; set; }
    }

    public sealed class Script
    {
        public string Pool { get; set; } = "";
        public string[] Waves { get; set; } = [];
        public string[] Encores { get; set; } = [];
    }

    public sealed class Level
    {
        public string Script { get; set; } = "";
        public string Cast { get; set; } = "";
        public string Bosses { get; set; } = "";
        public string Barred { get; set; } = "";
        public int Towers { get; set; } = 5;
    }
}
