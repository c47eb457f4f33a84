namespace Forecourt.Workbench;

/// <summary>What the legs of a tour share: their machine, and the folder of pictures.</summary>
internal sealed class Tour(string folder, PlaytestSetup setup)
{
    // A camera that moves or turns faster than this, in units and degrees a second, is sweeping past what it shows, as
    // the flights and the result's shots do, and may cut a sign for a moment. The line's camera, which rides along with
    // the car, and the slow turn over a showroom's upgrade are slower.
    private const float SweepingSpeed = 2;
    private const float SweepingTurn = 5;

    private Playtest? watched;
    private (Vector3 Position, Quaternion Rotation)? before, now;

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
        Watch(game);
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
            Fault(name, fault);

        // A sign cut or covered in a view that the player takes in is a fault too.
        var isSweeping = IsSweeping(game);
        foreach (var sign in signs)
        {
            if (isSweeping)
                Console.WriteLine($"  look at {name}: {sign}, as the camera sweeps past");
            else
                Fault(name, sign);
        }
    }

    private void Fault(string name, string fault)
    {
        Console.WriteLine($"  FAULT in {name}: {fault}");
        Faults++;
    }

    // The camera is followed from the first picture of a game on, and counts as still in that one.
    private void Watch(Playtest game)
    {
        if (watched == game)
            return;

        (watched, before, now) = (game, null, Pose());
        game.Stepped += () =>
        {
            if (watched == game)
                (before, now) = (now, Pose());
        };

        static (Vector3, Quaternion)? Pose() => Camera.All.FindLast(static camera => camera.Target is null)?.Object is { } eye
            ? (eye.Position, eye.Rotation)
            : null;
    }

    private bool IsSweeping(Playtest game)
    {
        if (before is not { } from || now is not { } to)
            return false;

        var turned = float.RadiansToDegrees(2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(from.Rotation, to.Rotation)))));
        return Vector3.Distance(from.Position, to.Position) * game.FrameRate > SweepingSpeed
            || turned * game.FrameRate > SweepingTurn;
    }
}
