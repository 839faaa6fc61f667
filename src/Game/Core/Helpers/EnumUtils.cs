/*
 * Reads the DescriptionAttribute of enumeration fields by reflection, to turn a value into its
 * text or a text back into its value.
 */
using System.Reflection;
using DescriptionAttribute = System.ComponentModel.DescriptionAttribute;

namespace Torvik.Game.Core;

/// <summary>Goes between enumeration values and the descriptions attached to them.</summary>
public static class EnumUtils
{
    public static string GetDescription(Enum enumValue) => FindDescription(enumValue) ?? "None";

    /// <summary>
    /// A text that matches nothing gives the zero value, so a caller cannot tell it from a real
    /// match on zero.
    /// </summary>
    public static T FromDescription<T>(string description) where T : struct, Enum =>
        Array.Find(Enum.GetValues<T>(), value => FindDescription(value) == description);

    /// <summary>
    /// A combination of flags or an undefined number has no field of that name and gives null.
    /// </summary>
    internal static string? FindDescription(Enum value) =>
        value.GetType().GetField(value.ToString())?.GetCustomAttribute<DescriptionAttribute>()?.Description;
}
