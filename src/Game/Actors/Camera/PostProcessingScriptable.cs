using System.Diagnostics.CodeAnalysis;

namespace Torvik.Game.Actors;

/// <summary>Adds bloom to the picture of the camera on its object, on devices that can afford it.</summary>
public sealed class PostProcessingScriptable : ImageEffect
{
    const int m_iPass_Composite = 0;
    const int m_iPass_Blur = 1;
    const int m_iPass_DownsampleBrightPassBlur = 2;
    const int LowestQualityLevel = 2;
    const float BlurResolution = 512;

    /// <summary>The bloom shader, with the three passes above; the last also blurs, both ways at once.</summary>
    public required Shader? m_PPShader;

    /// <summary>The brightness above which a pixel glows.</summary>
    public required float m_fBloomThreshold;

    /// <summary>Rounds of the blur, each one as wide as two rounds of a three-tap blur.</summary>
    public int m_iBloomIterations = 1;
    public float m_fBloomIntensity = 1;
    public float m_fBloomBlurSize = 2;

    Material? m_PPMat;
    RenderTarget? earlyGlow;
    Camera camComponent = null!;

    protected override void OnCreate()
    {
        camComponent = Require<Camera>();
        if (m_PPShader != null) m_PPMat = new Material(m_PPShader);
    }

    protected override void OnStart()
    {
        if (QualityLevel.m_iQualityLevel < LowestQualityLevel) Enabled = false;
    }

    /// <summary>Makes the glow from the last picture, so that the new one need not be finished before its glow is begun.</summary>
    public override void OnBeforePicture(IBlitter blitter, RenderTarget lastPicture)
    {
        if (Glows) earlyGlow = MakeGlow(blitter, lastPicture);
    }

    public override void OnRenderImage(IBlitter blitter, RenderTarget source, RenderTarget destination)
    {
        if (!Glows)
        {
            blitter.Blit(source, destination);
            Enabled = m_PPMat != null;
            return;
        }

        var glow = earlyGlow ?? MakeGlow(blitter, source);
        earlyGlow = null;
        m_PPMat.SetTexture("_Bloom", glow);
        blitter.Blit(source, destination, m_PPMat, m_iPass_Composite);
        blitter.ReleaseTemporary(glow);
    }

    [MemberNotNullWhen(true, nameof(m_PPMat))]
    bool Glows => m_PPMat != null && m_iBloomIterations > 0;

    RenderTarget MakeGlow(IBlitter blitter, RenderTarget source)
    {
        var material = m_PPMat!;
        bool halfFloat = camComponent.AllowHdr && blitter.SupportsHalfFloat;
        // A picture painted smaller than the window glows no finer than its own rows, as the glow is enlarged with it.
        int rows = Math.Min(Display.Height, source.Height);
        int width = Math.Max(1, rows / 4);
        int height = Math.Max(1, rows / 8);
        var glow = blitter.GetTemporary(width, height, halfFloat);

        float aspect = Display.Aspect;
        var texel = new Vector2(1 / aspect, 1) / BlurResolution;
        material.SetVector("_BloomParams", new Vector4(texel, m_fBloomIntensity, m_fBloomThreshold));
        material.SetVector("_Offsets", new Vector4(m_fBloomBlurSize, m_fBloomBlurSize, 0, 0));
        blitter.Blit(source, glow, material, m_iPass_DownsampleBrightPassBlur);
        if (m_iBloomIterations > 1)
        {
            var halfBlurred = blitter.GetTemporary(width, height, halfFloat);
            for (int i = 1; i < m_iBloomIterations; i++)
            {
                material.SetVector("_Offsets", new Vector4(0, m_fBloomBlurSize, 0, 0));
                blitter.Blit(glow, halfBlurred, material, m_iPass_Blur);
                material.SetVector("_Offsets", new Vector4(m_fBloomBlurSize, 0, 0, 0));
                blitter.Blit(halfBlurred, glow, material, m_iPass_Blur);
            }

            blitter.ReleaseTemporary(halfBlurred);
        }

        return glow;
    }
}
