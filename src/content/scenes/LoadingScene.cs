namespace Forecourt.Content;

/// <summary>Scene 0: the loading screen, and the services that outlive it.</summary>
public static class LoadingScene
{
    public static SceneObject Build(LaunchOptions options)
    {
        var scene = new SceneObject("Loading");
        PlatformServices.AddTo(scene);
        AdServices.AddTo(scene);
        LoadingLayout.AddTo(scene);
        DiagnosticsLayout.AddTo(scene, options.ShowsFrameRate);
        SaveNoticeLayout.AddTo(scene);
        return scene;
    }
}
