namespace Thornwick.Game;

/// <summary>A sheet of the bestiary: seven values, each of which can be flipped over to say what it means.</summary>
public sealed class Informations : Component
{
    // Beside the first value of a tower's sheet.
    const int AttackIconChild = 0;
    const int SlowIconChild = 1;

    /// <summary>Each label's next sibling is its description.</summary>
    public required List<Label> values;

    public void ShowValues(params ReadOnlySpan<string> texts)
    {
        for (int i = 0; i < values.Count; i++)
        {
            values[i].Text = texts[i];
            Flip(values[i], showsValue: true);
        }
    }

    /// <summary>A tower's first value is its damage, or for a frost tower how long it slows.</summary>
    public void HeadAttack(bool isSlow)
    {
        var cell = values[0].Owner.Parent!;
        cell[AttackIconChild].SetActive(!isSlow);
        cell[SlowIconChild].SetActive(isSlow);
        DescriptionOf(values[0]).Get<Label>().Text = TranslatorManager.Fields[isSlow ? "bestiary_slow_time" : "bestiary_attack"];
    }

    public void ToogleDesc()
    {
        foreach (var value in values)
            Flip(value, showsValue: !value.Owner.IsActive);
    }

    static SceneObject DescriptionOf(Label value) => value.Owner.Parent![value.Owner.SiblingIndex + 1];

    static void Flip(Label value, bool showsValue)
    {
        value.Owner.SetActive(showsValue);
        DescriptionOf(value).SetActive(!showsValue);
    }
}
