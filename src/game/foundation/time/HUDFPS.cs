/*
 * Averages the frame rate and draws it in an overlay window. OnFrame gathers samples in accum and
 * frames, and a routine started in the first frame turns them into a label and a colour after each
 * wait, then empties both. AfterFrame draws the latest result.
 */
namespace Forecourt.Game;

/// <summary>Shows the frame rate in a small window that can be dragged.</summary>
public sealed class HUDFPS : Component
{
    private const float GoodRate = 30;
    /// <summary>
    /// The rate must be above this to be red: 30 gives green, 20 red and 10 yellow.
    /// </summary>
    private const float WorstRate = 10;
    private const int MostDecimals = 10;

    private static readonly Colour Green = new(0, 1, 0);
    private static readonly Colour Red = new(1, 0, 0);
    private static readonly Colour Yellow = new(1, 0.92156863f, 0.015686275f);

    public Rect startRect = new(new Vector2(10, 10), new Vector2(75, 50));
    public bool updateColor = true;
    public bool allowDrag = true;

    /// <summary>Game seconds between two reports.</summary>
    public float frequency = 0.5f;

    public int nbDecimal = 1;

    private float accum;
    private int frames;
    private Colour color = Colour.White;
    private string sFPS = "";
    private string label = " FPS";
    private OverlayStyle? style;

    protected override void OnFirstFrame() => StartRoutine(ReportForEver());

    protected override void OnFrame()
    {
        if (Time.Delta == 0)
            return;

        frames++;
        // The report is a mean of rates: frames of 0.02 and 0.05 seconds add 50 and 20, which
        // gives 35.
        accum += 1 / Time.FrameSeconds;
    }

    protected override void AfterFrame()
    {
        style ??= Overlay.LabelStyle with { FontSize = 26, TextColour = Colour.White, Align = TextAlign.Centre };
        startRect = Overlay.Window(0, startRect, label, style, updateColor ? color : Colour.White, allowDrag);
    }

    private IEnumerator<Wait> ReportForEver()
    {
        while (true)
        {
            yield return Yielders.Get(frequency);
            // With no frame counted there is nothing to divide by, and the old label stays.
            if (frames > 0)
                Report(accum / frames);
        }
    }

    private void Report(float fps)
    {
        // Clamped because a negative count would not make a valid format; with 1, 59.94 becomes
        // 59.9.
        sFPS = fps.ToString($"F{Math.Clamp(nbDecimal, 0, MostDecimals)}");
        label = sFPS + " FPS";
        (accum, frames) = (0, 0);

        // Rounded, or a steady 30 would add up to 29.999998.
        color = MathF.Round(fps, 3) switch
        {
            >= GoodRate => Green,
            > WorstRate => Red,
            _ => Yellow,
        };
    }
}
