namespace Forecourt.Content;

/// <summary>The build's name, shown in development builds, and the frame rate, shown on request.</summary>
public static class DiagnosticsLayout
{
    public static void AddTo(SceneObject scene, bool showsFrameRate)
    {
        var root = scene.AddChild("Diagnostics");
        root.Add(new DontDestroy());

        var label = Canvas.OnScreen(root, "Build", Canvas.SystemOrder - 1)
            .AddRect("BuildLabel", size: (600, 36), at: (-16, 8), Anchors.BottomRight, Anchors.BottomRight);
        var text = label.Add(new Text { FontSize = 24, Align = TextAlign.Right, OutlineWidth = 0.12f });
        label.Add(new EnvironmentDebug { text = text });

        // In the bottom left corner, below the stick: the top left holds the money and the ads' mark. The window keeps it
        // on the screen, so it settles on the bottom edge.
        if (showsFrameRate)
            root.AddChild("FrameRate").Add(new HUDFPS { startRect = new Rect(new Vector2(10, 100_000), new Vector2(140, 40)) });
    }
}
