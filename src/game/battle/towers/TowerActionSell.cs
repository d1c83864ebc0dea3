namespace Thornwick.Game;

public sealed class TowerActionSell : TowerAction
{
    /// <summary>Asked for at the sale: the place's ring leads to this tower, so neither template can be made before the other.</summary>
    public required Func<SceneObject> emptyPlaceTemplate;

    public required Label refund;

    protected override void OnCreate() => refund.Number = Owner.GetInParents<Price>().sellingPrice;

    protected override void OnPressed(Tower tower) => tower.SellTower(emptyPlaceTemplate());
}
