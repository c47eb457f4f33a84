namespace Forecourt.Engine;

/// <summary>A scene being built in the background, held back until <see cref="AllowActivation"/>.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a scene that is built and only waits to be let in.</summary>
    public const float ReadyProgress = 0.9f;

    private readonly int number;
    private SceneObject? root;
    private bool allowed;

    internal SceneLoad(int number)
    {
        this.number = number;
        BackgroundWork.Run(World.Current.Host.Scenes[number].Build, built =>
        {
            root = built;
            OpenIfDue();
        });
    }

    public bool IsDone { get; private set; }

    public float Progress => IsDone ? 1 : root is null ? 0 : ReadyProgress;

    public void AllowActivation()
    {
        allowed = true;
        OpenIfDue();
    }

    private void OpenIfDue()
    {
        if (!allowed || root is null || IsDone)
            return;

        IsDone = true;
        Scenes.Open(number, root);
    }
}
