/*
 * Assembles the game's scene from its parts. The screens come before the player because PlayerRig
 * needs the controls that GameScreens returns.
 */
namespace Forecourt.Content;

/// <summary>Scene 1: the lot with everything on it, the player, and the screens.</summary>
public static class GameScene
{
    public static SceneObject Build()
    {
        var scene = new SceneObject("Game");
        AddGameManager(scene);
        Feeling.AddTo(scene);
        AddMap(scene);
        Crowd.AddTo(scene);
        scene.AddChild("Reminders").Add(new MobileNotificationManagerAndroid());
        var controls = GameScreens.AddTo(scene);
        PlayerRig.AddTo(scene, controls);
        return scene;
    }

    private static void AddGameManager(SceneObject scene)
    {
        var holder = scene.AddChild("GameManager");
        // Data, factory and configuration are added to the same object ahead of the manager, since
        // its initialiser is evaluated first.
        holder.Add(new GameManager
        {
            data = holder.Add(new DataManager()),
            factory = holder.Add(Catalogues.NewFactory(ShowroomItems.Assets())),
            gameConfigData = holder.Add(Catalogues.NewGameConfigData()),
        });
    }

    private static void AddMap(SceneObject scene)
    {
        var root = scene.AddChild("Map");
        // The start, the people's holder and the fences are ready when the manager is added.
        var map = root.Add(new MapManager
        {
            listShowroomTemplate = [.. Showrooms.All],
            playerInitPos = root.AddChild("Start", Lot.Start),
            npcHolder = root.AddChild("People"),
            listBlockFence = [CornerFence.AddTo(root), PavilionFence.AddTo(root)],
        });
        Lot.AddBoundary(root);
        Town.AddTo(root);
        // Set only after the manager has joined the map, so nothing that runs on adding it may
        // count on the stage or the garage.
        map.carStage = ResultStage.AddTo(root);
        map.garage = CarLine.AddTo(root);
    }
}
