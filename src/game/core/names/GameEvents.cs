namespace Thornwick.Game;

/// <summary>The events of <see cref="EventManager"/>, each with the object and the text that it carries.</summary>
public static class GameEvents
{
    /// <summary>A press in the world: the unit hit, or none.</summary>
    public const string UserClick = "UserClick";

    /// <summary>A press on the interface: the element hit, or none.</summary>
    public const string UserUiClick = "UserUiClick";

    /// <summary>The button, and the name that it sends.</summary>
    public const string ButtonPressed = "ButtonPressed";

    /// <summary><see cref="Yes"/> or <see cref="No"/>.</summary>
    public const string GamePaused = "GamePaused";

    /// <summary>The level is about to be left or reloaded.</summary>
    public const string SceneQuit = "SceneQuit";

    /// <summary><see cref="Yes"/> for a new tower, <see cref="No"/> for an upgrade.</summary>
    public const string TowerBuilt = "TowerBuilt";

    /// <summary>The unit, as it begins to die.</summary>
    public const string UnitDeath = "UnitDeath";

    /// <summary>The unit, once while it dies: this pays the bounty.</summary>
    public const string UnitKilled = "UnitKilled";

    /// <summary>The unit, as it is removed.</summary>
    public const string UnitDie = "UnitDie";

    /// <summary>The enemy that entered a capture point.</summary>
    public const string Captured = "Captured";

    /// <summary>The enemy that has just cost the castle lives.</summary>
    public const string CastleHit = "CastleHit";

    public const string CastleRepaired = "CastleRepaired";

    public const string CastleUpgraded = "CastleUpgraded";

    public const string PlayerLevelUp = "PlayerLevelUp";

    /// <summary>One spawn point has sent its last wave, and its enemies are gone.</summary>
    public const string AllEnemiesAreDead = "AllEnemiesAreDead";

    /// <summary>The wave's number.</summary>
    public const string WaveStart = "WaveStart";

    /// <summary>The countdown has sent its last wave.</summary>
    public const string TimerEnd = "TimerEnd";

    /// <summary>The armed spell, as it fires.</summary>
    public const string ActionStart = "ActionStart";

    /// <summary>The armed spell, as it is removed.</summary>
    public const string ActionCancel = "ActionCancel";

    /// <summary>The spell that fired and has been paid for.</summary>
    public const string ChargingAbilityUsed = "ChargingAbilityUsed";

    /// <summary><see cref="Online"/> or <see cref="Offline"/>.</summary>
    public const string StartingOnlineStatus = "StartingOnlineStatus";

    public const string SavedGameProgress = "SavedGameProgress";

    /// <summary>The name of the item bought in the shop.</summary>
    public const string UserBuyItem = "UserBuyItem";

    public const string Yes = "True";
    public const string No = "False";
    public const string Online = "true";
    public const string Offline = "false";
}
