namespace Torvik.Game.Economy;

/// <summary>Dresses a figure in the outfit that the player has bought. It sits on the runner's root object and on the menu's heroes.</summary>
public sealed class GameCostume : Component
{
    /// <summary>Six shirts, in the order of <see cref="ShirtSelect.MeshCuts"/>.</summary>
    public required Garment[] Shirt_Type;
    /// <summary>Five pants, in the order of <see cref="PantSelect.MeshCuts"/>.</summary>
    public required Garment[] Pant_Type;
    public required Garment Shoe_Type;

    /// <summary>What the figure was last dressed in, so that one on show is dressed again only when the outfit changes.</summary>
    Outfit? dressed;

    /// <summary>Called as a run starts. An item that was only being tried on gives way to the first of its kind.</summary>
    public void SetCharacterCostume()
    {
        foreach (var slot in OutfitSlot.All.Where(slot => !slot.IsAppliedBought))
            (slot.Applied, slot.MeshNumber, slot.MaterialNumber) = (0, 0, 0);

        StoreViewCustomCharacter.instance.SetMatFirstTime();
        Dress(Outfit.Worn);
    }

    /// <summary>Puts on what a run would start in, without giving up an item being tried on; cheap enough for every step.</summary>
    public void KeepUp()
    {
        var worn = Outfit.Worn;
        if (worn != dressed) Dress(worn);
    }

    /// <summary>Dresses it again, after something else has switched its garments on or off.</summary>
    public void Redress()
    {
        dressed = null;
        KeepUp();
    }

    void Dress(Outfit outfit)
    {
        var store = StoreViewCustomCharacter.instance;
        Garment.WearOneOf(Shirt_Type, outfit.Shirt.Mesh, store._Shirtmaterials[outfit.Shirt.Material]);
        Garment.WearOneOf(Pant_Type, outfit.Pant.Mesh, store._Pantmaterials[outfit.Pant.Material]);
        Shoe_Type.Wear(store._Shoematerials[outfit.Shoes.Material]);
        dressed = outfit;
    }

    /// <summary>The mesh and material of each slot; shoes have one mesh.</summary>
    readonly record struct Outfit((int Mesh, int Material) Shirt, (int Mesh, int Material) Pant, (int Mesh, int Material) Shoes)
    {
        /// <summary>The stored outfit, with an item not bought counted as the first of its kind.</summary>
        public static Outfit Worn => new(Of(OutfitSlot.Shirt), Of(OutfitSlot.Pant), Of(OutfitSlot.Shoes));

        static (int, int) Of(OutfitSlot slot) => slot.IsAppliedBought ? (slot.MeshNumber, slot.MaterialNumber) : (0, 0);
    }
}
