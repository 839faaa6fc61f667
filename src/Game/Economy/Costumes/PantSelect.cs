using static Torvik.Game.Economy._PantColor;

namespace Torvik.Game.Economy;

/// <summary>The button of one pant.</summary>
public sealed class PantSelect : ClothesItem
{
    /// <summary>The colours in the order of their materials; any other colour keeps the present material.</summary>
    public static readonly _PantColor[] MaterialColors =
    [
        Default_Pant_1, Default_Pant_2, Default_Pant_3, TraditionaPant_1, Three_Forth_1, Three_Forth_2, Three_Forth_3,
        Half_Pant_1, Half_Pant_2, Nappy_1, Nappy_2,
    ];

    /// <summary>The cuts in the order of a model's meshes.</summary>
    public static readonly _Pants[] MeshCuts =
        [_Pants.Default_Pant, _Pants.Traditional_Pant, _Pants.Three_Forth, _Pants.Half_Pant, _Pants.Nappy];

    public required _Pants Pant_Type;
    public required _PantColor Pant_Color;
    public required _PantID Pant_ID;

    protected override OutfitSlot Slot => OutfitSlot.Pant;

    protected override int Id => (int)Pant_ID;

    public int GetPantPrice() => Price;

    protected override void Wear()
    {
        if (Array.IndexOf(MaterialColors, Pant_Color) is >= 0 and var material) Model.SetPantMaterial(material);
        Model.SetCharacterPant(Array.IndexOf(MeshCuts, Pant_Type));
    }
}
