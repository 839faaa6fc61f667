namespace Torvik.Content;

/// <summary>Keeps a figure's hat and issued clothes in step with the service's skin, which the game paints on one renderer.</summary>
sealed class UniformDresser : Component
{
    public required int character;
    public required Renderer skin;
    public required MeshRenderer headgear;

    /// <summary>What a service adds to the outline: it has no mesh outside a service.</summary>
    public required MeshRenderer kit;

    /// <summary>The parts of the first shirt and of the first pants. In bought colours they are left alone.</summary>
    public required Renderer[] shirt, pants;

    protected override void OnLateUpdate() => Dress();

    public void Dress()
    {
        var look = Uniforms.Worn(character, skin.Texture);
        headgear.Mesh = look.Headgear;
        kit.Mesh = look.Kit;
        Reissue(shirt, look.Shirt);
        Reissue(pants, look.Pants);
    }

    static void Reissue(Renderer[] parts, Texture colors)
    {
        if (parts[0].Texture == colors || !Uniforms.IsIssued(parts[0].Texture)) return;

        foreach (var part in parts) part.Texture = colors;
    }
}
