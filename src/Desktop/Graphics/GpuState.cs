using Rlgl = Raylib_cs.Rlgl;

namespace Torvik.Desktop;

/// <summary>Which triangles are dropped, by their winding on the screen. The values are Raylib's.</summary>
enum Culling { Anticlockwise, Clockwise, None }

/// <summary>The switches of the graphics card.</summary>
static class GpuState
{
    public static void Set(bool depthTest, bool depthWrite, bool blend, Culling culling)
    {
        Switch(depthTest, Rlgl.EnableDepthTest, Rlgl.DisableDepthTest);
        Switch(depthWrite, Rlgl.EnableDepthMask, Rlgl.DisableDepthMask);
        Switch(blend, Rlgl.EnableColorBlend, Rlgl.DisableColorBlend);
        Switch(culling != Culling.None, Rlgl.EnableBackfaceCulling, Rlgl.DisableBackfaceCulling);
        if (culling != Culling.None) Rlgl.SetCullFace((int)culling);
    }

    public static void Clear(bool color)
    {
        Rlgl.EnableDepthMask();
        Rlgl.ColorMask(color, color, color, color);
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
    }

    static void Switch(bool on, Action enable, Action disable) => (on ? enable : disable)();
}
