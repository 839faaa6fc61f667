/*
 * Ties a store button to the shoes slot, where only the material varies, not the mesh.
 */
namespace Torvik.Game.Economy;

/// <summary>The button of one pair of shoes.</summary>
public sealed class ShoeSelect : ClothesItem
{
    public required _ShoeColor shoe_Color;
    public required _ShoeID shoe_ID;

    protected override OutfitSlot Slot => OutfitSlot.Shoes;

    protected override int Id => (int)shoe_ID;

    public int GetShoesCost() => Price;

    /// <summary>
    /// The colour's number directly indexes _Shoematerials, so enum and array must keep the same
    /// order.
    /// </summary>
    protected override void Wear() => Model.SetCharacterShoe((int)shoe_Color);
}
