namespace Torvik.Game.World;

/// <summary>Gives the renderer on its object the place in the baked light that was stored when it was authored.</summary>
public sealed class SetLightmapsManually : Component
{
    public bool m_bSetOnStart;
    public int m_lightmapIndex = 255;
    public float m_lightmapTilingX = 1, m_lightmapTilingY = 1, m_lightmapOffsetX, m_lightmapOffsetY;

    protected override void OnStart()
    {
        if (!m_bSetOnStart) return;
        Require<Renderer>().Lightmap =
            (m_lightmapIndex, new(m_lightmapTilingX, m_lightmapTilingY), new(m_lightmapOffsetX, m_lightmapOffsetY));
    }

    public void GetLightmapValues()
    {
        (m_lightmapIndex, var tiling, var offset) = Require<Renderer>().Lightmap;
        (m_lightmapTilingX, m_lightmapTilingY, m_lightmapOffsetX, m_lightmapOffsetY) = (tiling.X, tiling.Y, offset.X, offset.Y);
        m_bSetOnStart = true;
    }
}
