namespace Forecourt.Game;

/// <summary>
/// What a screen offers the player to decide, by a plain tap or by a video: the first tap that commits holds. A video
/// holds the choice from the moment it is asked for until it has closed, and makes it only if it was watched to its end;
/// one closed early leaves the choice open again. Meanwhile, and once the choice is made, a tap that would commit it does
/// nothing: the screen's buttons ask here first.
/// </summary>
public sealed class Choice
{
    private readonly bool repeats;
    private int offer;
    private bool isMade;
    private long madeInFrame = -1;
    private RewardedRequest? video;

    /// <param name="repeats">
    /// Whether one choice follows another without a new offer, as purchases in a shop do. Each is still made alone: none
    /// in the frame of another, nor while a video is open.
    /// </param>
    public Choice(bool repeats = false) => this.repeats = repeats;

    /// <summary>Whether a video of this choice has been asked for and has not yet closed.</summary>
    private bool IsWaitingForVideo => video is { IsOpen: true };

    /// <summary>Whether a tap may decide now.</summary>
    public bool IsOpen => !IsWaitingForVideo && madeInFrame != Time.Frame && !(isMade && !repeats);

    /// <summary>Offers the choice anew, as its screen or window opens. A video of an earlier offer pays nothing here.</summary>
    public void Offer()
    {
        offer++;
        (isMade, madeInFrame, video) = (false, -1, null);
    }

    /// <summary>Makes the choice with a plain tap, unless another holds. Gives whether this one does.</summary>
    public bool Make()
    {
        if (!IsOpen)
            return false;

        (isMade, madeInFrame) = (true, Time.Frame);
        return true;
    }

    /// <summary>
    /// Asks for a video that makes the choice if it is watched to its end, and then grants the reward, once. Gives whether
    /// the video was asked for: if it was not, the choice stays open.
    /// </summary>
    public bool MakeByVideo(string placement, Action reward)
    {
        if (!IsOpen)
            return false;

        var asked = offer;
        video = Feedback.Video(placement, () =>
        {
            // A video closed early may have left the choice to another tap, or to a later offer.
            if (asked != offer || (isMade && !repeats))
                return;

            (isMade, madeInFrame) = (true, Time.Frame);
            reward();
        });
        return video is not null;
    }
}
