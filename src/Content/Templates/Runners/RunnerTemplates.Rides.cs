/*
 * Builds what a runner can fly or ride: the winged jet pack, the hover boards and the head-start
 * vehicles. Controller calls AddWings first and then AddRides once for each kind, and both leave
 * their objects switched off. AddWings and the vehicles also append to the shared seats list,
 * which ends up in StuntDouble. FindSeat there takes the first active seat, so the order of these
 * calls is the order of preference.
 */
namespace Torvik.Content;

// The jet pack, the boards and the vehicles.
public static partial class RunnerTemplates
{
    /// <summary>
    /// Each clip passes through Flap, so the wings keep beating while the pack sways or banks; the
    /// two banking clips differ only in sign.
    /// </summary>
    static readonly Clip[] WingClips =
    [
        Clip.Make("fly@static", 1.2f, WrapMode.Loop, c => Flap(c).Turn("", t => new(0, 0, 4 * Motion.Wave(t)))),
        Clip.Make("FlyLeft@Static", 0.4f, WrapMode.Once, c => Flap(c).Turn("", t => new(0, 0, 16 * Motion.Arc(t)))),
        Clip.Make("FlyRight@Static", 0.4f, WrapMode.Once, c => Flap(c).Turn("", t => new(0, 0, -16 * Motion.Arc(t)))),
    ];

    static readonly Clip Rumble = Clip.Make("Rumble", 0.9f, WrapMode.Loop, c => c
        .Move("", t => new(0, 0.015f + 0.015f * Motion.Wave(3 * t), 0))
        .Turn("", t => new(-1.5f + Motion.Wave(2 * t), 0, 2 * Motion.Wave(t))));

    /// <summary>A pair of wings whose roots are so far apart.</summary>
    internal static void AddWingPair(SceneObject parent, float span)
    {
        foreach (int side in Joints.Sides)
        {
            // With a span of 0.3 and sides of -1 and 1, the roots lie at -0.15 and 0.15.
            var root = parent.AddChild(WingName(side), Vector3.Right * side * span / 2);
            // A scale of -1 on X mirrors the one wing mesh for the opposite side.
            Skeleton.Hang(root, HeroProps.Wing).Transform.LocalScale = new Vector3(side, 1, 1);
        }
    }

    /// <summary>
    /// Finds the wings by the names AddWingPair gave them. If the wave runs from -1 to 1, the
    /// default 6 degrees swings each wing between 4 and 16, mirrored by side.
    /// </summary>
    internal static ClipBuilder Flap(ClipBuilder clip, float degrees = 6)
    {
        foreach (int side in Joints.Sides) clip.Turn(WingName(side), t => new(0, 0, side * (10 + degrees * Motion.Wave(2 * t))));
        return clip;
    }

    static string WingName(int side) => side == Joints.Left ? "WingL" : "WingR";

    static ClipPlayer AddWings(SceneObject parent, List<StuntDouble.Seat> seats)
    {
        var wings = Hidden(parent, "Wings");
        var pack = wings.AddChild("Pack", new(0, 0.85f, -0.05f));
        pack.Transform.LocalEulerAngles = new Vector3(-18, 0, 0);
        Skeleton.Hang(pack, HeroProps.JetPack);
        AddWingPair(pack, 0.3f);
        foreach (int side in Joints.Sides) RunnerEffects.Flame(pack, new(side * 0.1f, 0, -0.3f), HeroColors.Orange, 0.3f);
        RunnerEffects.Streaks(wings);
        seats.Add(new(wings, HeroClips.Fly.Name));
        return wings.Add(new ClipPlayer(WingClips));
    }

    static SpecialPowerUpsRefData[] AddRides(
        SpecialPowerUpTypes kind, SceneObject parent, SceneObject effects, List<StuntDouble.Seat> seats) =>
    [
        .. Rides.Of(kind).Select(ride =>
        {
            // Only vehicles get streaks, a rumble and a seat, so StuntDouble never sits on a
            // board.
            bool isVehicle = kind != SpecialPowerUpTypes.HoverBoard;
            var model = Hidden(parent, ride.Mesh.Name);
            // The exhaust hangs under effects, not under the model, so switching the model on does
            // not show it; it is handed over separately as linkedVFX.
            var effect = Hidden(effects, ride.Mesh.Name + " Exhaust");
            Skeleton.Hang(model, ride.Mesh);
            RunnerEffects.Flame(effect, ride.Exhaust, ride.Flame, isVehicle ? 0.55f : 0.3f);
            if (isVehicle)
            {
                RunnerEffects.Streaks(effect);
                model.Add(new ClipPlayer(Rumble) { PlayOnEnable = true });
                // As a child of the model, the seat becomes active along with it, which is what
                // FindSeat tests.
                seats.Add(new(model.AddChild("Seat", ride.Seat), HeroClips.Drive.Name));
            }

            return new SpecialPowerUpsRefData
            {
                name = model.Name, specialPowerUpType = kind, linkedGameObject = model, linkedVFX = effect,
            };
        }),
    ];
}
