/*
 * Builds stretches of street without running the game and frames them at runner, flyer or menu
 * height. Lay sets the shader's bend, the sky, six places along the road and the camera, and calls
 * back to fill each place. Town and Arena supply the filling, and Menu takes Town's street and
 * moves its camera.
 */
namespace Torvik.Workshop;

/// <summary>The town as the runner, the flyer and the menu see it.</summary>
sealed class StreetPages : IGalleryPages
{
    const float Running = 3.5f, Flying = 18;

    public IEnumerable<Page> Pages =>
    [
        .. Streets.Pieces.Select((piece, i) => Page.Scene($"streets/{piece.Name}", () => Town(i, Running), steps: 2)),
        .. Enum.GetValues<District>().Select(district =>
            Page.Scene($"street-views/{district}-flight", () => Town(Streets.FirstOf(district), Flying), steps: 2)),
        Page.Scene("street-views/ganesha", () => Town(1, Running, StreetDressing.AddGarlands), steps: 2),
        Page.Scene("street-views/flags", () => Town(10, Running, StreetDressing.AddFlags), steps: 2),
        Page.Scene("street-views/pots", () => Town(4, Running, StreetDressing.AddPots), steps: 2),
        Page.Scene("street-views/menu-front", () => Menu(yaw: 165), steps: 2),
        Page.Scene("street-views/menu-side", () => Menu(yaw: 70), steps: 2),
        Page.Scene("street-views/arena", Arena, steps: 2),
    ];

    /// <summary>
    /// The dressing goes on after the piece's own scenery, and its result is dropped, so it has to
    /// change the place it is given.
    /// </summary>
    static Transform Town(int first, float height, Func<SceneObject, SceneObject>? dress = null) => Lay(height, Sky.Add, (place, i) =>
    {
        // The count is added because i starts at -2: with first 0 and 10 pieces, -2 becomes 8,
        // where a bare remainder would stay negative and fail as an index.
        var piece = Streets.Pieces[(first + i + Streets.Pieces.Count) % Streets.Pieces.Count];
        place.Add(new MeshRenderer { Mesh = Streets.Road(piece.District) });
        piece.AddTo(place);
        dress?.Invoke(place);
    });

    static void Menu(float yaw)
    {
        var camera = Town(1, Running);
        camera.EulerAngles = new(5, yaw, 0);
        // Puts the camera 3.5 back from a point 1.2 above the origin, looking at it. The angles
        // must be set first, as the rotation is read here.
        camera.Position = Vector3.Up * 1.2f - camera.Rotation * Vector3.Forward * 3.5f;
    }

    static void Arena() => Lay(Running, Sky.Galaxy, (place, _) =>
    {
        place.Add(new MeshRenderer { Mesh = Streets.ArenaRoad });
        Streets.AddArenaScenery(place);
    });

    static Transform Lay(float height, Func<SceneObject, SceneObject> sky, Action<SceneObject, int> fill)
    {
        ShaderGlobals.SetVector(ShaderGlobals.NearCurve, new Vector4(12, -5, 8, 0));
        var world = new SceneObject("World");
        sky(world).SetActive(true);
        for (int i = -2; i < 4; i++) fill(world.AddChild("Piece", Vector3.Forward * i * Streets.PieceLength), i);

        var camera = world.AddChild("Camera", new Vector3(0, height, -40)).Add(new Camera()).Transform;
        camera.EulerAngles = new(15, 0, 0);
        return camera;
    }
}
