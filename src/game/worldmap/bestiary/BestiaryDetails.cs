namespace Thornwick.Game;

/// <summary>The bestiary's detail area, which all entries share.</summary>
public sealed class BestiaryDetails : Component
{
    public required Showcase canvasMonsterImg;
    public required Label canvasMonsterName;
    public required Label bigMonsterDesc;
    public required Informations monsterSheet;
    public required Informations towerSheet;

    MonsterDesc? shown;

    /// <summary>Turns to an entry, and answers with the sheet that its values belong on.</summary>
    public Informations Present(MonsterDesc entry)
    {
        shown?.selectedMark.Hide();
        shown = entry;
        entry.selectedMark.Show();

        canvasMonsterImg.Show(entry.bigMonsterImg);
        canvasMonsterName.Text = entry.title;
        bigMonsterDesc.Text = entry.monsterDesc;
        monsterSheet.Owner.SetActive(!entry.IsTower);
        towerSheet.Owner.SetActive(entry.IsTower);
        return entry.IsTower ? towerSheet : monsterSheet;
    }
}
