namespace Thornwick.Game;

/// <summary>One dose of a monster's healing, and what it looks like.</summary>
public sealed record Remedy(int healAmount = 1, SceneObject? healVisualTemplate = null, float healVisualDuration = 1)
{
    public void GiveTo(DamageTaker patient)
    {
        patient.TakeDamage(-healAmount, 0);
        healVisualTemplate?.Instantiate(patient.Owner).Remove(healVisualDuration);
    }
}
