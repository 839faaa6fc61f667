/*
 * Sends lines to the engine's log, wrapping ordinary ones in colour and bold tags. Log and Log1
 * meet in Write, where the Category filter is applied; warnings and errors go straight to the
 * engine and are not filtered. Assert and DrawLine stand apart: one throws, the other puts a
 * short-lived object into the scene.
 */
using EngineLog = Torvik.Engine.Log;

namespace Torvik.Game.Core;

/// <summary>The game code's console: coloured lines filtered by category, warnings, errors and asserts.</summary>
public static class DebugUtils
{
    static readonly string[] colors =
    [
        "FF0000", "FF9933", "669999", "52CC29", "99CCFF", "FFFF00", "CC6699",
        "D96EBF", "66FFCC", "FFFFFF", "666699", "AC5930", "BAC74A", "E38B81",
    ];

    /// <summary>
    /// With USER1 here, a line logged under the default ALL is dropped too, since only an equal
    /// category passes.
    /// </summary>
    public static DebugCategory Category = DebugCategory.ALL;

    public static bool BIsDebugBuild => true;

    public static void Log(object? a_objLog, int a_iColor = 0, DebugCategory a_eCategory = DebugCategory.ALL) =>
        Write("", a_objLog, a_iColor, a_eCategory);

    public static void Log1(object? a_objLog, int a_iColor = 0, DebugCategory a_eCategory = DebugCategory.ALL) =>
        Write("###", a_objLog, a_iColor, a_eCategory);

    public static void Warning(object? a_objWarning) => EngineLog.Warning($"{a_objWarning}");

    public static void Error(object? a_objError) => EngineLog.Error($"{a_objError}");

    public static void LogError(object? a_objError) => Error(a_objError);

    /// <summary>
    /// Does not depend on the build: a false condition throws in release as well.
    /// </summary>
    public static void Assert(bool condition, string message = "")
    {
        if (!condition) throw new InvalidOperationException(message);
    }

    /// <summary>Shows in a debug build only, for that many seconds.</summary>
    public static void DrawLine(Vector3 a_vecStart, Vector3 a_vecEnd, Color a_Color, float a_fDuration)
    {
        const float radius = 0.02f;
        if (!Host.IsDebugBuild || a_vecStart == a_vecEnd) return;

        var line = new SceneObject("Debug line");
        var mesh = MeshBuilder.Make(line.Name, model => model.Tube([a_vecStart, a_vecEnd], radius, a_Color));
        line.Add(new MeshRenderer { Mesh = mesh, Material = Material.Flat });
        line.Destroy(a_fDuration);
    }

    static void Write(string prefix, object? text, int color, DebugCategory category)
    {
        if (Category != DebugCategory.ALL && Category != category) return;

        // A colour index outside 0 to 13 falls back to the first colour and does not throw.
        EngineLog.Info($"{prefix}<color=#{colors.ElementAtOrDefault(color) ?? colors[0]}><b>{text}</b></color>");
    }
}
