namespace Thornwick.Game;

/// <summary>The castle's archers, one for each archer level. Its object's ten children are their places; the eleventh relieves the first.</summary>
public sealed class ArchersManager : Component
{
    public const int Places = 10;

    /// <summary>One kind for each ten archers. The last serves for all further ones.</summary>
    public List<SceneObject> archerTemplates = [];

    /// <summary>Where a newly hired archer appears.</summary>
    public SceneObject? arrivalTemplate;

    protected override int HookOrder => HookOrders.Archers;

    static int Level => DataManager.instance.progress.archerLevel;

    public int getArcherType(int index) => Math.Min(archerTemplates.Count - 1, index / Places);

    public void SetStartingArchers()
    {
        // Earlier ones would only be relieved again.
        for (int index = Math.Max(Level - Places, 0); index < Level; index++)
            BuildArcher(index);
    }

    public void UpdateArchers()
    {
        var archer = BuildArcher(Level - 1);
        arrivalTemplate?.Instantiate(archer.Position);
    }

    protected override void OnStart() => SetStartingArchers();

    SceneObject BuildArcher(int index)
    {
        var relieved = Owner[index % Places];
        var archer = archerTemplates[getArcherType(index)].Instantiate(relieved.Position, parent: Owner);
        relieved.RemoveAtOnce();
        archer.Name += $"_{index}";
        archer.SiblingIndex = index % Places;

        var balance = BalanceTable.instance;
        var attack = archer.CastleAttack!;
        attack.critical = balance.GetSkillCritical(attack.critical);
        attack.Raise(balance.GetSkillArcherDmg, balance.GetSkillArcherMagic);
        return archer;
    }
}
