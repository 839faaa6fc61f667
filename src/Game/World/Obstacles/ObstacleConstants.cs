/*
 * Maps the names used in code to the template names they are looked up by. The two often differ,
 * as with Bull and "OBS_Moving_Car", so the string decides which template is meant.
 */
namespace Torvik.Game.World;

/// <summary>The names of the obstacle templates, by which layouts and level files find them.</summary>
public static class ObstacleConstants
{
    public const string Pelgra = "OBS_Dobbo";
    public const string Elephant = "OBS_Gimmo";
    public const string ClosedRamp = "OBS_Close_Truck";
    public const string OpenRamp = "OBS_Open_Truck";
    public const string Pipe = "OBS_Concrete_Pipe";
    public const string Dumpster = "OBS_Cone";
    public const string Bull = "OBS_Moving_Car";
    public const string Minivan = "OBS_Cone_Flat";
    public const string ManholeLeft = "OBS_Barricade_01";
    public const string ManholeRight = "OBS_Barricade_02";
    /// <summary>
    /// Equal to ManholeRight, so a comparison by name cannot tell the two apart.
    /// </summary>
    public const string Barbedwire = ManholeRight;
    public const string BullockCart = "OBS_Static_Car";
    public const string Lava = "19_Lava";
    public const string Water = "20_water";
    /// <summary>
    /// All three follow Pipe: changing its string changes them too, and they cannot be separate
    /// cases in one switch.
    /// </summary>
    public const string Barricade_A = Pipe, Barricade_B = Pipe, Barricade_C = Pipe;
    public const string WoodBlock_Jump_Slide = "OBS_Big_Barricade";
    public const string WoodBlock_Slide = "OBS_Small_Barricade";
    public const string WoodBlock_Jump = "OBS_Bollard";
    public const string DividerSignal = "3_DividerSignal";
}
