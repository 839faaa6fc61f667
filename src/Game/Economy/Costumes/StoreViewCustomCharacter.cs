namespace Torvik.Game.Economy;

/// <summary>The model on which clothes are tried in the store, and the keeper of the outfit that runs are played in.</summary>
/// <remarks>
/// It stands inside the costume section, inside the store: it notes the outfit when it is shown, and goes back to that
/// outfit when it is hidden wearing something unbought.
/// </remarks>
public sealed partial class StoreViewCustomCharacter : Component
{
    /// <summary>Cleared when a single piece is worn.</summary>
    const string FullCostumeKey = "isFullCoustumeSelected";

    public const string anim_ShopIdle = "ShopIdle", anim_ShopShirt = "ShopShirt", anim_ShopPant = "ShopPant";
    public const string anim_ShopShoes1 = "ShopShoes1", anim_ShopShoes2 = "ShopShoes2", anim_ShopShoes3 = "ShopShoes3";

    const int NoMesh = -1;

    public static StoreViewCustomCharacter instance = null!;
    /// <summary>What the runner's clothes are painted with.</summary>
    public static Material Mat_Shirt = null!, Mat_Pant = null!, Mat_Shoe = null!;

    /// <summary>Six shirts: default, half, T-shirt, jacket, banyan, traditional.</summary>
    public required Garment[] _Shirt_;
    /// <summary>Five pants: default, traditional, three-fourth, half, nappy.</summary>
    public required Garment[] _Pant_;
    public required Garment _shoe_;
    /// <summary>
    /// 13, 11 and 4 materials, of which only the textures are used. The item buttons' classes say which colour is which.
    /// </summary>
    public required Material[] _Shirtmaterials, _Pantmaterials, _Shoematerials;
    /// <summary>Has the six anim_ names as bool parameters; each is set for one step.</summary>
    public required Animator thisAnimator;

    (int Applied, int Mesh, int Material) originalShirt, originalPant, originalShoes;

    protected override void OnCreate()
    {
        instance = this;
        foreach (var slot in OutfitSlot.All) slot.MarkBought(0);
    }

    protected override void OnEnable()
    {
        playOnce(anim_ShopIdle);
        TakeSnapshot();
        ResetConstimeCosts();
        PriceAppliedItems();
        StartRoutine(Set12());
        DisplayOrHidePriceAndBuyButton();
        GUIManager.instance.shouldGetBackToClothsStore = false;
    }

    protected override void OnStart() => playOnce(anim_ShopIdle);

    // A change among owned items has no buy button, so it stays.
    protected override void OnDisable()
    {
        if (!IsOutfitBought) SetOriginalCostume();
    }

    public int GetCurrentAppliedShirt() => OutfitSlot.Shirt.Applied;
    public void SetCurrentAppliedShirt(int shirtId) => OutfitSlot.Shirt.Applied = shirtId;

    public int GetCurrentAppliedPant() => OutfitSlot.Pant.Applied;
    public void SetCurrentAppliedPant(int pantId) => OutfitSlot.Pant.Applied = pantId;

    public int GetCurrentAppliedShoes() => OutfitSlot.Shoes.Applied;
    public void SetCurrentShoes(int shoeId) => OutfitSlot.Shoes.Applied = shoeId;

    public void SetShirtMaterial(int j) => Mat_Shirt = _Shirtmaterials[OutfitSlot.Shirt.MaterialNumber = j];

    public void SetPantMaterial(int j) => Mat_Pant = _Pantmaterials[OutfitSlot.Pant.MaterialNumber = j];

    /// <summary>Takes the three materials from the stored outfit.</summary>
    public void SetMatFirstTime()
    {
        Mat_Shirt = _Shirtmaterials[OutfitSlot.Shirt.MaterialNumber];
        Mat_Pant = _Pantmaterials[OutfitSlot.Pant.MaterialNumber];
        Mat_Shoe = _Shoematerials[OutfitSlot.Shoes.MaterialNumber];
    }

    public void SetCharacterShirt(int j) => PutOn(OutfitSlot.Shirt, j, _Shirt_, _Shirtmaterials, anim_ShopShirt);

    public void SetCharacterPant(int j) => PutOn(OutfitSlot.Pant, j, _Pant_, _Pantmaterials, anim_ShopPant);

    public void SetCharacterShoe(int j)
    {
        playOnce(Rng.Range(1, 100) switch { <= 32 => anim_ShopShoes1, < 66 => anim_ShopShoes2, _ => anim_ShopShoes3 });
        Mat_Shoe = _Shoematerials[OutfitSlot.Shoes.MaterialNumber = j];
        GetCharacterShoe();
    }

    // These three repaint the model from the stored outfit.
    public void GetCharacterShirt() =>
        Garment.WearOneOf(_Shirt_, OutfitSlot.Shirt.MeshNumber, _Shirtmaterials[OutfitSlot.Shirt.MaterialNumber]);

    public void GetCharacterPant() =>
        Garment.WearOneOf(_Pant_, OutfitSlot.Pant.MeshNumber, _Pantmaterials[OutfitSlot.Pant.MaterialNumber]);

    public void GetCharacterShoe() => _shoe_.Wear(_Shoematerials[OutfitSlot.Shoes.MaterialNumber]);

    /// <summary>Goes back to the outfit worn when the section opened, or bought since.</summary>
    public void SetOriginalCostume()
    {
        SetPantMaterial(originalPant.Material);
        SetCharacterPant(originalPant.Mesh);
        SetCurrentAppliedPant(originalPant.Applied);
        SetShirtMaterial(originalShirt.Material);
        SetCharacterShirt(originalShirt.Mesh);
        SetCurrentAppliedShirt(originalShirt.Applied);
        SetCharacterShoe(originalShoes.Material);
        SetCurrentShoes(originalShoes.Applied);
    }

    /// <summary>Sets an animation flag for one step; does nothing while the model is hidden.</summary>
    public void playOnce(string name) => StartRoutine(Raise(name));

    IEnumerator<Wait> Raise(string flag)
    {
        thisAnimator.SetBool(flag, true);
        yield return Wait.Frame;
        thisAnimator.SetBool(flag, false);
    }

    IEnumerator<Wait> Set12()
    {
        yield return Wait.Frame;
        SetMatFirstTime();
        SetCharacterPant(OutfitSlot.Pant.MeshNumber);
        SetCharacterShirt(OutfitSlot.Shirt.MeshNumber);
        SetCharacterShoe(OutfitSlot.Shoes.MaterialNumber);
    }

    void PutOn(OutfitSlot slot, int mesh, Garment[] meshes, Material[] materials, string animation)
    {
        playOnce(animation);
        if (mesh != NoMesh) slot.MeshNumber = mesh;
        Garment.WearOneOf(meshes, mesh, materials[slot.MaterialNumber]);
        Prefs.SetInt(FullCostumeKey, 0);
    }

    void TakeSnapshot()
    {
        static (int, int, int) Of(OutfitSlot slot) => (slot.Applied, slot.MeshNumber, slot.MaterialNumber);

        (originalShirt, originalPant, originalShoes) = (Of(OutfitSlot.Shirt), Of(OutfitSlot.Pant), Of(OutfitSlot.Shoes));
    }
}
