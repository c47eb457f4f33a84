namespace Forecourt.Content;

/// <summary>A small bright hall: the input is smeared, then goes round four echoes that feed each other.</summary>
internal sealed class Reverb
{
    private const float Feedback = 0.76f;
    private const float Brightness = 0.55f;
    private const float Smear = 0.62f;

    // Far below hearing. It keeps a dying tail out of the tiny numbers on which processors are slow.
    private const float Floor = 1e-12f;

    // Prime lengths, so that no two echoes keep falling together.
    private readonly Delay[] diffusers = [new(149), new(379), new(613)];
    private readonly Delay[] echoes = [new(1433), new(1867), new(2251), new(2687)];
    private Vector4 dulled;

    public (float Left, float Right) Next(float input)
    {
        input += Floor;
        foreach (var diffuser in diffusers)
        {
            var delayed = diffuser.Oldest;
            var fed = input + Smear * delayed;
            diffuser.Push(fed);
            input = delayed - Smear * fed;
        }

        var returning = new Vector4(echoes[0].Oldest, echoes[1].Oldest, echoes[2].Oldest, echoes[3].Oldest);
        dulled = Vector4.Lerp(dulled, returning, Brightness);
        var shared = Vector4.Sum(dulled) / 2;
        for (var i = 0; i < echoes.Length; i++)
            echoes[i].Push(input + Feedback * (dulled[(i + 1) % echoes.Length] - shared));

        return ((dulled.X - dulled.Z) / 2, (dulled.Y - dulled.W) / 2);
    }

    private sealed class Delay(int frames)
    {
        private readonly float[] line = new float[frames];
        private int next;

        public float Oldest => line[next];

        public void Push(float sample)
        {
            line[next] = sample;
            next = next + 1 < line.Length ? next + 1 : 0;
        }
    }
}
