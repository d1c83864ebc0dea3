namespace Thornwick.Game;

/// <summary>A row of pips, one to a child, of which the first few are shown.</summary>
public sealed class Pips : Component
{
    public void Show(int count)
    {
        for (int pip = 0; pip < Owner.ChildCount; pip++)
            Owner[pip].SetActive(pip < count);
    }
}
