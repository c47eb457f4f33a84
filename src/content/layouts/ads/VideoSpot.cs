/*
 * Plays a short scripted drive and then uncovers the poster it was given as an end card. Build
 * creates the scenery, the car, the flash and the sound, and adds the component last, when its
 * fields are filled. From then on Show works out the whole picture from the elapsed seconds alone,
 * apart from the layer list that AddLayer fills beforehand. The music follows the component being
 * enabled and disabled.
 */
namespace Forecourt.Content;

/// <summary>The rewarded video: the car races along an evening road under its slogan, and a flash cuts to the end card.</summary>
internal sealed class VideoSpot : Motion
{
    /// <summary>
    /// The car drives in until 0.8 s, cruises until 2.9 s and is gone by the cut at 3.4 s. These
    /// have to stay in rising order, as Show divides by the gap between the last two.
    /// </summary>
    private const float ArrivesAt = 0.8f;
    private const float LeavesAt = 2.9f;
    private const float CutsAt = 3.4f;
    private const float FlashSeconds = 0.3f;
    private const float FramesPerSecond = 24;
    private const float OffScreen = 1900;
    private const float Horizon = -70;
    private const float TileWidth = 960;
    private const int Tiles = 7;

    private static readonly Colour Night = Colour.Hex(0x33267d);

    private readonly List<(UiRect Strip, float Speed)> layers = [];
    private HouseAd ad = null!;
    private UiRect drive = null!;
    private UiRect endCard = null!;
    private UiRect runner = null!;
    private Image car = null!;
    private Image flash = null!;
    private AudioSource tune = null!;

    public static void Build(UiRect canvas, HouseAd ad, UiRect endCard)
    {
        var spot = new VideoSpot { Clock = Clock.Host, ad = ad, endCard = endCard.Hidden(), drive = canvas.AddStretched("Drive") };
        spot.AddScenery();
        spot.runner = spot.drive.AddRect("Runner", default);
        spot.runner.Surface("Shadow", Sprites.Glow, (1100, 110), at: (0, -10), Colour.Black.WithAlpha(0.85f));
        spot.car = spot.runner.Picture("Car", ad.Driving[0], ad.Driving[0].Size, at: (0, 212));
        spot.drive.Label(ad.Slogan, at: (0, 400), fontSize: 88, width: 1500).Rect.Tilted(2)
            .Add(new PopIn { From = 0, Seconds = 0.5f, Clock = Clock.Host });
        // Sits on the canvas and not in the drive, since the drive is switched off at the cut
        // while the flash still has to fade.
        spot.flash = canvas.Cover("Flash", null);
        spot.tune = canvas.Add(new AudioSource { Clip = Sounds.AdMusic, Volume = Feeling.ShowroomVolume });
        canvas.Add(spot);
    }

    /// <summary>The video has music of its own, in place of the game's, unless the player has switched music off.</summary>
    protected override void OnEnabled()
    {
        base.OnEnabled();
        // With no manager the tune simply plays; with a manager and music off, nothing is hushed
        // or played.
        if (FeelingManager.Exists() && !FeelingManager.ins.isMusicOn)
            return;

        if (FeelingManager.Exists())
            FeelingManager.ins.HushBgMusic(true);

        tune.Play();
    }

    /// <summary>
    /// Lifts the hush without looking at the music setting, so a change of that setting during the
    /// video cannot leave the game's music hushed.
    /// </summary>
    protected override void OnDisabled()
    {
        tune.Stop();
        if (FeelingManager.Exists())
            FeelingManager.ins.HushBgMusic(false);
    }

    protected override void Show(float seconds)
    {
        drive.Active = seconds < CutsAt;
        endCard.Active = !drive.Active;
        // Peaks at the cut, rising over 0.1 s and fading over 0.3 s: half strength at 3.35 s and
        // again at 3.55 s. It reads drive.Active, so that has to be set first. Further away the
        // value is negative, and the image is switched off.
        flash.Alpha = 1 - MathF.Abs(seconds - CutsAt) / (drive.Active ? FlashSeconds / 3 : FlashSeconds);
        flash.Enabled = flash.Alpha > 0;

        // Each strip slides left by less than one tile and then jumps back, unseen because the
        // tiles are alike. After 1 s the road has gone 1700, which leaves 740.
        foreach (var (strip, speed) in layers)
            strip.AnchoredPosition = strip.AnchoredPosition with { X = -(seconds * speed % TileWidth) };

        var arriving = 1 - Ease.OutCubic.At(MathF.Min(1, seconds / ArrivesAt));
        // Zero until the car leaves, then rising to 1 at the cut: at 3.15 s it is 0.25, or 475 to
        // the right. It needs no upper limit, as the drive is hidden from then on.
        var leaving = Ease.InQuad.At(MathF.Max(0, seconds - LeavesAt) / (CutsAt - LeavesAt));
        runner.AnchoredPosition = new Vector2((leaving - arriving) * OffScreen + 60 * MathF.Sin(seconds * 2.2f), Horizon - 190);
        car.Object.LocalEuler = new Vector3(0, 0, 0.35f * MathF.Sin(seconds * 17));
        // At 1.1 s this is frame 26, and 26 % 3 picks index 2. An ad without driving frames would
        // fail here with a division by zero.
        car.Sprite = ad.Driving[(int)(seconds * FramesPerSecond) % ad.Driving.Count];
    }

    /// <summary>
    /// Goes from the farthest to the nearest, so that the hills cover the foot of the sun and the
    /// road lies on the ground. Nearer layers move faster, which gives the depth.
    /// </summary>
    private void AddScenery()
    {
        var (rose, amber) = (Colour.Hex(0xff5f9e), Colour.Hex(0xffc24a));
        drive.Cover("Sky", null, tint: ad.Tint.Mix(Night, 0.45f)).CatchesInput = true;
        drive.Surface("Dusk", Sprites.Glow, (9000, 1700), at: (300, Horizon + 100), rose);
        drive.Surface("Afterglow", Sprites.Glow, (4400, 900), at: (430, Horizon + 100), amber);
        drive.Surface("Sun", Sprites.Disc, (360, 360), at: (520, Horizon + 170), Colour.Hex(0xfff1b8));
        AddLayer(Sprites.Hills, speed: 50, bottom: Horizon, ad.Tint.Mix(Night, 0.6f).Mix(rose, 0.5f));
        AddLayer(Sprites.Skyline, speed: 220, bottom: Horizon, ad.Tint.Mix(Night, 0.7f));
        drive.Surface("Ground", null, (TileWidth * Tiles, 2000), at: (0, Horizon - 1000), Colour.Hex(0x2d3354));
        AddLayer(Sprites.Road, speed: 1700, bottom: Horizon - 310, Colour.White);
    }

    private void AddLayer(Sprite tile, float speed, float bottom, Colour tint)
    {
        // Raised by half the tile's height, so that the tile stands on the given bottom line. Show
        // later replaces only X.
        var strip = drive.AddRect(tile.Name, default, at: (0, bottom + tile.Size.Y / 2));

        // A little wider than their pitch, so that no seam shows.
        for (var i = 0; i < Tiles; i++)
            strip.Surface("Tile", tile, (TileWidth + 3, tile.Size.Y), at: ((i - Tiles / 2) * TileWidth, 0), tint);

        layers.Add((strip, speed));
    }
}
