using System.Text.Json.Nodes;

namespace Forecourt.Workbench;

public sealed partial class Playtest
{
    /// <summary>The names of the events that all launches have reported, in order.</summary>
    public List<string> Reported(string fileName = LocalAnalytics.FileName)
    {
        var path = Path.Combine(Folder, fileName);
        if (!File.Exists(path))
            return [];

        using var file = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return [.. file.ReadToEnd().Split('\n')[..^1].Select(line => $"{JsonNode.Parse(line)!["event"]}")];
    }
}
