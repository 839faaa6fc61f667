namespace Torvik.Content;

/// <summary>Makes the game's scenes and templates known to a fresh game.</summary>
public static class GameContent
{
    public static void Install()
    {
        SceneLoader.Register("Boot", scene => scene.Add("ZQPermissionPluginObject").Add<ZQPermissionPlugin>());
        SceneLoader.Register(GameScene.Name, GameScene.Build);
    }
}
