using static Torvik.Game.Economy._ShirtColor;

namespace Torvik.Game.Economy;

/// <summary>The button of one shirt.</summary>
public sealed class ShirtSelect : ClothesItem
{
    /// <summary>The colours in the order of their materials; any other colour keeps the present material.</summary>
    public static readonly _ShirtColor[] MaterialColors =
    [
        Default_Shirt_1, Default_Shirt_2, Default_Shirt_3, Half_Shirt_1, Half_Shirt_3, T_Shirt_2, T_Shirt_3,
        Jacket_1, Jacket_2, Jacket_3, Banyan_3, Shirt_1, Shirt_2,
    ];

    /// <summary>The cuts in the order of a model's meshes.</summary>
    public static readonly _Shirts[] MeshCuts =
        [_Shirts.Default_Shirt, _Shirts.Half_Shirt, _Shirts.T_Shirt, _Shirts.Jacket, _Shirts.Banyan, _Shirts.Tradtional_Shirt];

    public required _Shirts Shirt_Type;
    public required _ShirtColor Shirt_Color;
    public required _ShirtID Shirt_ID;

    protected override OutfitSlot Slot => OutfitSlot.Shirt;

    protected override int Id => (int)Shirt_ID;

    public int GetShirtsPrice() => Price;

    protected override void Wear()
    {
        if (Array.IndexOf(MaterialColors, Shirt_Color) is >= 0 and var material) Model.SetShirtMaterial(material);
        Model.SetCharacterShirt(Array.IndexOf(MeshCuts, Shirt_Type));
    }
}
