namespace Torvik.Game.Economy;

/// <summary>Dresses the runner in the outfit that the player has bought. It sits on the runner's root object.</summary>
public sealed class GameCostume : Component
{
    /// <summary>Six shirts, in the order of <see cref="ShirtSelect.MeshCuts"/>.</summary>
    public required Garment[] Shirt_Type;
    /// <summary>Five pants, in the order of <see cref="PantSelect.MeshCuts"/>.</summary>
    public required Garment[] Pant_Type;
    public required Garment Shoe_Type;

    /// <summary>Called as a run starts. An item that was only being tried on gives way to the first of its kind.</summary>
    public void SetCharacterCostume()
    {
        foreach (var slot in OutfitSlot.All.Where(slot => !slot.IsAppliedBought))
            (slot.Applied, slot.MeshNumber, slot.MaterialNumber) = (0, 0, 0);

        StoreViewCustomCharacter.instance.SetMatFirstTime();
        Garment.WearOneOf(Shirt_Type, OutfitSlot.Shirt.MeshNumber, StoreViewCustomCharacter.Mat_Shirt);
        Garment.WearOneOf(Pant_Type, OutfitSlot.Pant.MeshNumber, StoreViewCustomCharacter.Mat_Pant);
        Shoe_Type.Wear(StoreViewCustomCharacter.Mat_Shoe);
    }
}
