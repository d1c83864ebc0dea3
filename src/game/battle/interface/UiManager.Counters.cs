namespace Thornwick.Game;

// The purse, the diamonds, the lives and the mana. Each is just the number in its label, and none is saved from here.
public sealed partial class UiManager
{
    public Label goldAmount = null!;
    public Label diamondAmount = null!;

    /// <summary>Further places that show the diamonds. The second stays as it is while there are none.</summary>
    public Label? lvlPointsTxt, levelPointsTxt;

    /// <summary>The lives and the mana. The nearest image above each is its bar.</summary>
    public Label defeatAttempts = null!, magicAttempts = null!;

    public Label mostLivesTxt = null!, mostManaTxt = null!;
    public Label levelMessageTxt = null!;

    bool isLvlMsgRoutineActive;

    public int GetGold() => goldAmount.NumberOrZero;

    public void SetGold(int amount) => goldAmount.Number = amount;

    public void AddGold(int amount) => SetGold(GetGold().PlusCapped(amount));

    public bool SpendGold(int cost)
    {
        if (GetGold() < cost)
            return false;

        AddGold(-cost);
        return true;
    }

    public int GetDiamond() => diamondAmount.NumberOrZero;

    public void SetDiamond(int amount)
    {
        diamondAmount.Number = amount;
        lvlPointsTxt?.Number = amount;
    }

    public void AddDiamond(int amount) => SetDiamond(GetDiamond() + amount);

    public int GetDefeatAttempts() => defeatAttempts.Number;

    /// <summary>Sets the lives, and their bar with them.</summary>
    public void SetDefeatAttempts(int amount) => ShowMeter(defeatAttempts, amount, mostLivesTxt, levelManager.defeatAttempts);

    public void AddDefeatAttempts(int amount) => SetDefeatAttempts(GetDefeatAttempts() + amount);

    public int GetMagicAttempts() => magicAttempts.Number;

    /// <summary>Sets the mana, and its bar with it.</summary>
    public void SetMagicAttempts(int amount) => ShowMeter(magicAttempts, amount, mostManaTxt, levelManager.magicAttempts);

    /// <summary>Says that there is not enough mana. Start it on this component, so that it ends whatever becomes of the caller.</summary>
    public IEnumerator<Wait> LvlMsgRoutine()
    {
        if (isLvlMsgRoutineActive)
            yield break;

        isLvlMsgRoutineActive = true;
        levelMessageTxt.Owner.Show();
        yield return Wait.Seconds(2 * levelMessageTxt.Owner.Get<Animator>().StateLength);
        levelMessageTxt.Owner.Hide();
        isLvlMsgRoutineActive = false;
    }

    static void ShowMeter(Label label, int amount, Label mostLabel, int most)
    {
        label.Number = amount;
        mostLabel.Text = $"/ {most.ToText()}";
        label.Owner.GetInParents<Image>().FillAmount = (float)amount / most;
    }

    void ShowDiamondsOwned()
    {
        if (Progress.levelPoints > 0)
            levelPointsTxt?.Number = Progress.levelPoints;
    }
}
