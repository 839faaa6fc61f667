namespace Torvik.Content;

/// <summary>The models that stand on the selling screens.</summary>
static class StoreModels
{
    // TODO: stand the heroes' and the gear's models here.
    public sealed record Dummy(SceneObject Object, Garment[] Shirts, Garment[] Pants, Garment Shoes, Material[] ShirtMaterials,
        Material[] PantMaterials, Material[] ShoeMaterials, Animator Animator);

    public static Dummy Mannequin()
    {
        Material[] plain = [.. Enumerable.Repeat(Material.Default, 13)];
        return new(new SceneObject("Mannequin"), [], [], new(), plain, plain, plain, new Animator(new StateMachine().Add(Clip.Make("Still", 1, WrapMode.Loop, _ => { }))));
    }
}
