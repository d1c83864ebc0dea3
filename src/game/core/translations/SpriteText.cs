namespace Thornwick.Game;

/// <summary>Fills the label of a sign in the world, and sorts it with the sign.</summary>
public sealed class SpriteText : Component
{
    const int LabelChild = 0;

    public string translationString = "";

    protected override void OnStart()
    {
        var sign = Owner.Get<Graphic>();
        var label = Owner[LabelChild].Get<Label>();
        label.SortingLayer = sign.SortingLayer;
        label.SortingOrder = sign.SortingOrder;
        label.Text = TranslatorManager.Fields[translationString];
    }
}
