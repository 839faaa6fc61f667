namespace Torvik.Game.Economy;

/// <summary>The button of one item in the costume section: a click tries it on.</summary>
/// <remarks>
/// Its object is a child of a <see cref="ClothesGrid"/>, carries the item's <see cref="Sprite"/> and a hit area, and has the
/// children "Tick" (bought), "Glow" (applied) and "PriceLabel" with a label "Label" as its child.
/// </remarks>
public abstract class ClothesItem : Component
{
    const float PunchSeconds = 0.6f;
    const float PunchSwings = 10 / 3f;
    const float PunchDamping = 10;

    static readonly Vector3 Punch = new(1.2f, 1.2f, 0);

    protected static StoreViewCustomCharacter Model => StoreViewCustomCharacter.instance;

    protected abstract OutfitSlot Slot { get; }

    protected abstract int Id { get; }

    protected int Price => Slot.PriceOf(Id);

    /// <summary>Puts the item's mesh and colour on the model.</summary>
    protected abstract void Wear();

    protected override void OnEnable()
    {
        Transform.Find("PriceLabel")!.Find("Label")!.Object.Require<Label>().ShowNumber(Price);
        RefreshMarks();
        if (Slot.Applied == Id && Model.IsAlive()) ShowOnTab();
    }

    protected override void OnClick()
    {
        Tweens.Value(Object, 0, 1, PunchSeconds, ShowPunch);
        Wear();
        Slot.Applied = Id;
        Model.PriceAppliedItems();
        Model.UpdateGlowOnSelected();
        Model.DisplayOrHidePriceAndBuyButton();
        Model.ShowTag(Slot, Slot.IsBought(Id) ? null : Price);
        ShowOnTab();
    }

    public void RefreshMarks()
    {
        Transform.Find("Tick")!.Object.SetActive(Slot.IsBought(Id));
        Transform.Find("PriceLabel")!.Object.SetActive(!Slot.IsBought(Id));
        Transform.Find("Glow")!.Object.SetActive(Slot.Applied == Id);
    }

    void ShowOnTab() => Model.TabOf(Slot).SpriteName = Require<Sprite>().SpriteName;

    void ShowPunch(float progress)
    {
        float swing = MathF.Pow(2, -PunchDamping * progress) * MathF.Sin(progress * PunchSwings * MathF.Tau);
        Transform.LocalScale = Vector3.One + Punch * (progress < 1 ? swing : 0);
    }
}
