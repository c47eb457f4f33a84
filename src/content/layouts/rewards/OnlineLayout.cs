/*
 * Builds the popup for gifts earned by time in the game and returns its screen. One loop over
 * CanvasOnlineRw.Rewards fills three lists in step, so index i of rwList, tierMarkers and
 * tierTicks means the same gift. AddFoot adds the countdown, the claim button and the video button
 * beneath the row. The message for a finished set is built on the same stage as the large
 * pictures, so the screen has to show one or the other.
 */
namespace Forecourt.Content;

/// <summary>The gifts for time spent in the game: the next on a stage, and all six in a row beneath it.</summary>
public static class OnlineLayout
{
    private const float FootY = -322;
    private const float TierPitch = 111;

    public static CanvasOnlineRw Build(UiRect canvas)
    {
        var screen = canvas.Screen(new CanvasOnlineRw());
        var popup = Kit.Popup(screen, "Online gifts", Kit.WidestBesideMrec, Kit.HighestPopup, Tone.Purple);
        screen.mainBg = popup.Frame;

        var stage = popup.Stage(Tone.Blue, size: (660, 440), at: (0, 78));
        stage.Sparkles((580, 300), at: (0, 40));
        screen.listRwShow = stage.AddRect("Rewards", size: default);
        var finished = stage.AddRect("AllClaimed", size: default);
        var (crown, caption) = RewardPictures.AddPrize(finished);
        (crown.Sprite, caption.Value) = (Sprites.Crown, "All gifts claimed!");
        // This text belongs to the stage, whose centre lies 78 above the popup's. Taking 78 off
        // gives -400 on the stage, which is FootY, -322, on the popup.
        finished.InkLabel("Thanks for playing", at: (0, FootY - 78), fontSize: 42, colour: Kit.SoftInk);
        screen.allClaimed = finished;

        var rewards = CanvasOnlineRw.Rewards;
        for (var tier = 0; tier < rewards.Count; tier++)
        {
            screen.rwList.Add(RewardPictures.Large(screen.listRwShow, rewards[tier]));
            // Centres the row for any number of gifts: with six, the first lies at -2.5 * 111 =
            // -277.5 and the last at 277.5. Dividing by 2f matters, as whole-number division would
            // give 2 and push the row to the right.
            var cell = popup.Card($"Tier{tier + 1}", (104, 100), at: ((tier - (rewards.Count - 1) / 2f) * TierPitch, -204));
            cell.Picture("Prize", RewardPictures.MainPrize(rewards[tier]).Sprite, (88, 78), at: (0, 3));
            screen.tierMarkers.Add(cell.SelectionMarker((92, 88)));
            screen.tierTicks.Add(cell.Icon(Sprites.TickBadge, 52, at: (26, -24)).Rect);
        }

        AddFoot(popup.AddRect("Foot", size: default, at: (0, FootY)).With(new RowLayout { Spacing = 20 }), screen);
        popup.CloseButton(screen.OnClickClose);
        (screen.congratMask, screen.congratBg) = RewardPictures.Congratulation(screen.Rect);
        return screen;
    }

    /// <summary>
    /// The row layout places what is added here, so the buttons give no position. The screen gets
    /// the three parts as separate fields and can show the ones it needs.
    /// </summary>
    private static void AddFoot(UiRect foot, CanvasOnlineRw screen)
    {
        var wait = foot.AddRect("ClaimIn", (520, 100));
        wait.InkLabel("Claim in", at: (-166, 0), fontSize: 44, width: 190);
        screen.countDownTxt = wait.Pill("Countdown", Sprites.Clock, at: (110, 0), width: 290);
        screen.claimIn = wait;
        screen.claimBtn = foot.PushButton("Claim", "Claim", at: default, screen.OnClickClaim, width: 310, height: 108);
        screen.rewardBtn =
            foot.VideoButton("Reward", at: default, screen.OnClickReward, "Claim", Tone.Blue, width: 310, height: 108);
    }
}
