/*
 * Looks resources up in this assembly by exact, case-sensitive name; Text reads through Open, so
 * an unknown name throws from both.
 */
namespace Forecourt.Desktop;

/// <summary>The files built into the executable.</summary>
internal static class Embedded
{
    public static Stream Open(string name) =>
        typeof(Embedded).Assembly.GetManifestResourceStream(name) ?? throw new FileNotFoundException($"'{name}' is not embedded.");

    public static string Text(string name)
    {
        using var reader = new StreamReader(Open(name));
        return reader.ReadToEnd();
    }
}
