/*
 * Draws one quest's progress, reward and claim state from the values QuestsManager hands it. It
 * keeps no progress of its own, and the claim button's handler is attached by QuestsManager.
 */
namespace Thornwick.Game;

/// <summary>A row of the quest panel. Its object is named after its kind.</summary>
public sealed class Quest : Component
{
    /// <summary>The key of a text with a place for the target.</summary>
    public required string localizedQuestDesc;
    public required Label questDescTxt;
    public required Label rewardAmountTxt;
    public required Image questProgressImg;
    public required Label questProgressTxt;
    public required Button claimBtn;
    public required SceneObject doneImg;
    public required SceneObject readyMark;
    public required SceneObject claimEffect;

    public bool IsClaimable => readyMark.IsActive;

    public void setQuestProgress(int progress, QuestGoal goal)
    {
        // Caps overshoot, so 12 of 10 reads "10/10" and still equals the target, which the claim
        // test below relies on.
        progress = Math.Min(progress, goal.Target);
        claimBtn.Interactable = progress == goal.Target;
        claimBtn.Owner.SetActive(!goal.IsFinal);
        doneImg.SetActive(goal.IsFinal);
        // A finished quest can still have full progress, so IsFinal is tested too; otherwise
        // IsClaimable would keep the reminder on.
        readyMark.SetActive(claimBtn.Interactable && !goal.IsFinal);

        questDescTxt.Text = TranslatorManager.Fields[localizedQuestDesc].Fill(goal.Target);
        rewardAmountTxt.Text = $"x{goal.Reward.ToText()}";
        questProgressImg.FillAmount = (float)progress / goal.Target;
        questProgressTxt.Text = $"{progress.ToText()}/{goal.Target.ToText()}";
    }

    public void Celebrate() => claimEffect.Instantiate(claimBtn.Owner.Position, parent: Owner);
}
