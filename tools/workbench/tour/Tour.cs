namespace Forecourt.Workbench;

/// <summary>What the legs of a tour share: their machine, and the folder of pictures.</summary>
internal sealed class Tour(string folder, PlaytestSetup setup)
{
    /// <summary>Start every playtest of the tour from this.</summary>
    public PlaytestSetup Setup => setup;

    public int Pictures { get; private set; }

    /// <summary>What <see cref="Sightlines"/> found wrong in the pictures so far.</summary>
    public int Faults { get; private set; }

    /// <summary>A returning player's game with the banner up.</summary>
    public Playtest AtHome(Action<PlayerData>? change = null)
    {
        var game = Playtest.AtHome(change, setup);
        KestoAdController.Instance.ShowBannerAd(true);
        game.Wait(2);
        return game;
    }

    public void Picture(Playtest game, string name)
    {
        game.TakePicture(Path.Combine(folder, $"{name}.png"));
        Pictures++;
        var gpu = Photographer.Gpu;
        Console.WriteLine(gpu.InShadowMap.Draws > 0
            ? $"{name}: {gpu.InView} (shadow map: {gpu.InShadowMap})"
            : $"{name}: {gpu.InView}");
        foreach (var text in TextLayout.TooSmallOnScreen())
            Console.WriteLine($"  too small: {text}");

        List<string> signs = [];
        foreach (var fault in Sightlines.Faults(signs))
        {
            Console.WriteLine($"  FAULT in {name}: {fault}");
            Faults++;
        }

        foreach (var sign in signs)
            Console.WriteLine($"  look at {name}: {sign}");
    }
}
