namespace Torvik.Game.Economy;

/// <summary>
/// One shirt, pant or pair of shoes on a model: its meshes, each on an object of its own under the limb it follows.
/// </summary>
public sealed class Garment(params Renderer[] parts)
{
    public void Hide()
    {
        foreach (var part in parts) part.Object.SetActive(false);
    }

    /// <summary>Shows it, painted with the material's texture.</summary>
    public void Wear(Material material)
    {
        foreach (var part in parts)
        {
            part.Object.SetActive(true);
            part.Texture = material.Texture;
        }
    }

    /// <summary>Shows one garment of a set and hides the others; -1 shows none.</summary>
    public static void WearOneOf(Garment[] set, int index, Material material)
    {
        foreach (var garment in set) garment.Hide();
        set.ElementAtOrDefault(index)?.Wear(material);
    }
}
