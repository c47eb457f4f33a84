namespace Forecourt.Platform;

/// <summary>Takes what the player writes in the rating popup's form.</summary>
public interface IFeedbackBox
{
    void Keep(int stars, string text);
}

/// <summary>
/// A file in the data folder, written as the save is: what cannot be written is told and tried again, and follows the
/// folder if it is made again. Nothing is sent.
/// </summary>
public sealed class LocalFeedbackBox(DataFolder folder) : IFeedbackBox
{
    public const string FileName = "feedback.jsonl";

    private string? kept;

    public void Keep(int stars, string text)
    {
        kept ??= KeptBefore();
        kept += EventFile.Line(World.Current.Host.Clock, "event", "feedback", [new Parameter("stars", stars), new Parameter("text", text)]) + "\n";
        folder.Write(FileName, kept);
    }

    // What earlier runs kept. A file that cannot be read is set aside for good, never written over.
    private string KeptBefore()
    {
        var path = folder.PathOf(FileName);
        try
        {
            return File.Exists(path) ? File.ReadAllText(path) : "";
        }
        catch (Exception error) when (DataFolder.IsDiskTrouble(error))
        {
            Log.Warning($"{FileName} cannot be read, and is kept as {folder.SetAside(FileName)}: {error.Message}");
            return "";
        }
    }
}
