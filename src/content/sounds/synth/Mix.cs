namespace Forecourt.Content;

/// <summary>The stereo tape on which a clip is put together. On a loop, whatever rings past the end sounds at the start.</summary>
internal sealed class Mix : IDisposable
{
    private const int Channels = SoundClip.Channels;
    private const float Ceiling = 0.8f;
    private const float LoudnessWindowSeconds = 0.15f;
    private const float ReverbTailSeconds = 2;
    private const float FadeOutShare = 0.2f;
    private const int NotesTapeLength = 1 << 20;

    private readonly Tape samples;
    private readonly Tape toReverb;
    private readonly bool loops;

    // A phrase plays the same note again and again, which is sounded once. Kept as arrays, the notes of a piece lived as
    // long as its mixing, long enough to reach the oldest generation, and were most of what making music allocated there.
    private readonly Dictionary<(Part Part, int Pitch, int Milliseconds), (int Tape, int Start, int Length)> notes = [];

    // Notes share tapes too large for the C library to keep in its heap once they are given back.
    private readonly List<Tape> notesTapes = [];
    private int notesTapeUsed;

    private Mix(float seconds, bool loops)
    {
        toReverb = new Tape(Signal.Frames(seconds));
        samples = new Tape(toReverb.Length * Channels);
        this.loops = loops;
    }

    /// <param name="loudness">The RMS level of the clip's loudest moment, as far as its peaks allow.</param>
    public static SoundClip Once(string name, float seconds, float loudness, Action<Mix> record) =>
        Clip(name, seconds, loudness, record, loops: false);

    /// <inheritdoc cref="Once"/>
    public static SoundClip Loop(string name, float seconds, float loudness, Action<Mix> record) =>
        Clip(name, seconds, loudness, record, loops: true);

    /// <param name="pan">From -1 (left) to 1 (right).</param>
    public Mix Add(ReadOnlySpan<float> sound, float at = 0, float level = 1, float pan = 0, float reverb = 0.2f) =>
        Sweep(sound, at, level, (pan, pan), reverb);

    /// <summary>Adds a sound that travels from one side to the other.</summary>
    public Mix Sweep(ReadOnlySpan<float> sound, float at, float level, (float From, float To) pan, float reverb)
    {
        var gains = level * GainsAt(pan.From);
        var drift = (level * GainsAt(pan.To) - gains) / sound.Length;
        var frame = Signal.Frames(at);
        var samples = this.samples.Span;
        var toReverb = this.toReverb.Span;
        for (var i = 0; i < sound.Length && (loops || frame < toReverb.Length); i++, frame++, gains += drift)
        {
            if (frame >= toReverb.Length)
                frame %= toReverb.Length;

            samples[frame * Channels] += sound[i] * gains.X;
            samples[frame * Channels + 1] += sound[i] * gains.Y;
            toReverb[frame] += sound[i] * level * reverb;
        }

        return this;
    }

    /// <summary>Plays a phrase in the notation of <see cref="Notation"/>, with steps of this many seconds.</summary>
    public Mix Play(Part part, float step, string phrase, float at = 0)
    {
        foreach (var note in Notation.Steps(phrase))
        {
            foreach (var pitch in Notation.Pitches(note.Symbol))
                Play(part, pitch, at + note.Start * step, note.Length * step);
        }

        return this;
    }

    public void Play(Part part, int pitch, float at, float seconds, float force = 1) =>
        Add(Note(part, pitch, seconds), at, part.Level * force, part.PanOf(pitch), part.Reverb);

    private static SoundClip Clip(string name, float seconds, float loudness, Action<Mix> record, bool loops) =>
        SoundClip.Quantised(name, seconds, () =>
        {
            using var mix = new Mix(seconds, loops);
            record(mix);
            mix.AddReverb();
            mix.Master(loudness);
            return SoundClip.Quantise(mix.samples.Span);
        });

    public void Dispose()
    {
        samples.Dispose();
        toReverb.Dispose();
        foreach (var tape in notesTapes)
            tape.Dispose();
    }

    private ReadOnlySpan<float> Note(Part part, int pitch, float seconds)
    {
        var key = (part, pitch, (int)MathF.Round(seconds * 1000));
        if (!notes.TryGetValue(key, out var note))
        {
            var sounded = part.Note(pitch, seconds);
            if (notesTapes.Count == 0 || notesTapeUsed + sounded.Length > notesTapes[^1].Length)
            {
                notesTapes.Add(new Tape(Math.Max(NotesTapeLength, sounded.Length)));
                notesTapeUsed = 0;
            }

            notes[key] = note = (notesTapes.Count - 1, notesTapeUsed, sounded.Length);
            sounded.CopyTo(notesTapes[^1].Span[notesTapeUsed..]);
            notesTapeUsed += sounded.Length;
        }

        return notesTapes[note.Tape].Span.Slice(note.Start, note.Length);
    }

    // Equally loud wherever it is placed.
    private static Vector2 GainsAt(float pan) => Vector2.SquareRoot(new Vector2(1 - pan, 1 + pan) / 2);

    private void AddReverb()
    {
        var samples = this.samples.Span;
        var toReverb = this.toReverb.Span;
        var reverb = new Reverb();
        if (loops)
        {
            foreach (var sample in toReverb[Math.Max(0, toReverb.Length - Signal.Frames(ReverbTailSeconds))..])
                reverb.Next(sample);
        }

        for (var frame = 0; frame < toReverb.Length; frame++)
        {
            var (left, right) = reverb.Next(toReverb[frame]);
            samples[frame * Channels] += left;
            samples[frame * Channels + 1] += right;
        }
    }

    private void Master(float loudness)
    {
        var samples = this.samples.Span;
        var window = Math.Min(samples.Length, Signal.Frames(LoudnessWindowSeconds) * Channels);
        double energy = 0, mostEnergy = 0;
        var peak = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i] - (i < window ? 0 : samples[i - window] * samples[i - window]);
            mostEnergy = double.MaxNative(mostEnergy, energy);
            peak = float.MaxNative(peak, MathF.Abs(samples[i]));
        }

        var gain = MathF.Min(loudness / (float)Math.Sqrt(mostEnergy / window), Ceiling / peak);
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= loops ? gain : gain * Signal.Rise(samples.Length - i, samples.Length * FadeOutShare);
    }
}
