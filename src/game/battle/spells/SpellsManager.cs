namespace Thornwick.Game;

/// <summary>Fills the spell bar with the spells that the level allows.</summary>
public sealed class SpellsManager : Component
{
    public required SceneObject spellsFolder;

    protected override void OnStart()
    {
        foreach (var icon in spellsFolder.GetAllInChildren<UserActionIcon>())
            icon.Owner.Remove();
        foreach (var template in Scenes.Get<LevelManager>().allowedSpells)
            template.Instantiate(spellsFolder);
    }
}
