namespace Forecourt.Platform;

/// <summary>Takes what the player writes in the rating popup's form.</summary>
public interface IFeedbackBox
{
    void Keep(int stars, string text);
}

/// <summary>A file in the data folder. Nothing is sent.</summary>
public sealed class LocalFeedbackBox(DataFolder folder) : IFeedbackBox
{
    public const string FileName = "feedback.jsonl";

    public void Keep(int stars, string text)
    {
        using var file = new EventFile(folder, FileName);
        file.Append("event", "feedback", [new Parameter("stars", stars), new Parameter("text", text)]);
    }
}
