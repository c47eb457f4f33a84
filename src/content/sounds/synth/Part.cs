namespace Forecourt.Content;

/// <summary>Sounds one note, held for this many seconds; the result may ring on for longer.</summary>
internal delegate float[] Instrument(float hertz, float held);

/// <summary>An instrument and its place in a mix.</summary>
/// <param name="pan">From -1 (left) to 1 (right).</param>
/// <param name="width">How far its notes are scattered to both sides of that.</param>
internal sealed class Part(Instrument instrument, float level = 1, float pan = 0, float reverb = 0.3f, float width = 0.2f)
{
    // Spreads the notes of any key evenly.
    private const float GoldenAngle = 2.39996f;

    public float Level => level;

    public float Reverb => reverb;

    public float PanOf(int pitch) => pan + width * MathF.Sin(pitch * GoldenAngle);

    public float[] Note(int pitch, float seconds) => instrument(Notation.Hertz(pitch), seconds);
}
