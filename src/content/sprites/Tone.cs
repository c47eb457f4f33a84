namespace Forecourt.Content;

/// <summary>The three shades of a button, ribbon or bar. Green confirms, gold is money, red closes, purple is limited.</summary>
public sealed record Tone(string Name, uint Light, uint Main, uint Dark)
{
    public static readonly Tone Green = new("green", 0x9bf04f, 0x3cbf2e, 0x1f8526);
    public static readonly Tone Gold = new("gold", 0xffe45e, 0xffab17, 0xcf6f0a);
    public static readonly Tone Blue = new("blue", 0x62ceff, 0x2384f5, 0x1853bd);
    public static readonly Tone Red = new("red", 0xff8a78, 0xf23a45, 0xae1c3a);
    public static readonly Tone Grey = new("grey", 0xcdd6e6, 0x97a4bf, 0x64718f);
    public static readonly Tone Purple = new("purple", 0xd68cff, 0x9747f0, 0x6027b5);

    public static IReadOnlyList<Tone> All => [Green, Gold, Blue, Red, Grey, Purple];

    public Colour Colour => Colour.Hex(Main);

    /// <summary>Repaints a drawing that was made in green.</summary>
    public string Repaint(string svg) => svg
        .Replace(Code(Green.Light), Code(Light))
        .Replace(Code(Green.Main), Code(Main))
        .Replace(Code(Green.Dark), Code(Dark));

    private static string Code(uint rgb) => $"#{rgb:x6}";
}
