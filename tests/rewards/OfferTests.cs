/*
 * Plays the offers that CanvasSale makes by countdown: the turn they come in, what each grants and
 * what holds them back. An open offer stops time until it is answered. Where money is checked, the
 * game has no cars on stands, so that the exact sums come from the offers and orders alone.
 */
namespace Forecourt.Tests;

public sealed class OfferTests
{
    [Fact]
    public void Offers_stop_the_game_and_come_in_turn_an_order_then_money_then_a_skin()
    {
        CharacterType[] offered = [CharacterType.Gymer, CharacterType.ArmyBoss, CharacterType.WhiteMan];
        // Each skin gets a transaction record, so that the third offer has skins to choose from
        // and the accepted one's record can be seen to go.
        using var game = ScreenPlay.WithoutIncome(save => save.skinTransactionList = [.. offered.Select(skin => new TransactionSkin(skin, 1))]);
        var placements = game.RecordPlacements();
        var offers = game.WaitForOffer();
        Assert.Equal((0, "LV 3"), (Time.Scale, offers.cusLvTxt.Value));
        Assert.Equal(AdKind.Interstitial, game.TapAndWatch("NoThanks"));
        Assert.Equal(1, Time.Scale);
        Assert.True(game.CanTap("Joystick"));

        game.WaitForOffer();
        Assert.Contains("10000", game.Texts());
        game.TapAndSkip(game.Control("Accept"));
        // A skipped video pays nothing and leaves the offer open with time still stopped, so
        // Accept can be tapped again.
        Assert.Equal((0, 5000), (Time.Scale, game.Save.currentMoney));
        game.TapTogether("Accept", "Accept");
        game.WatchAd();
        game.Wait(3);
        // The offer showed 10000 and the video doubles it: 5000 + 2 * 10000 = 25000. Paying both
        // taps would give 45000.
        Assert.Equal(25000, game.Stored.currentMoney);

        game.WaitForOffer();
        game.TapAndWatch("Accept");
        Assert.Equal([CharacterType.DefaultBoy, offers.chosenSk.skinType], game.Stored.listCurSkinOwned);
        Assert.Equal(offers.chosenSk.skinType, game.Stored.currentCharType);
        Assert.Equal(offered.Except([offers.chosenSk.skinType]), game.Stored.skinTransactionList.Select(record => record.type));
        game.WaitUntil(() => game.CanTap("Garage"), timeout: 2.1f);
        // A placement may be recorded more than once; Distinct keeps the order in which they first
        // came.
        Assert.Equal(["OffSale", "MoneySkinSale"], placements.Distinct());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_video_watched_to_its_end_gives_its_offer_and_a_decline_as_it_starts_does_nothing(bool isMoney)
    {
        using var game = ScreenPlay.WithoutIncome();
        if (isMoney)
        {
            // Declining the first offer, an order, makes the next one the offer of money.
            game.WaitForOffer();
            game.TapAndWatch("NoThanks");
        }

        game.WaitForOffer();
        game.WaitForVideo();
        game.TapTogether("Accept", "NoThanks");
        Assert.Equal(AdKind.Rewarded, game.WatchAd());
        // A decline that got through could bring an interstitial, as it does in the test above, so
        // no second ad may follow.
        Assert.Null(game.WatchAd());
        game.Wait(1);

        if (isMoney)
            Assert.Equal(25000, game.Stored.currentMoney);
        else
            game.WaitFor<CanvasManufacture>(timeout: 5);
    }

    [Fact]
    public void The_offered_order_is_built_and_paid_like_any_other()
    {
        using var game = ScreenPlay.WithoutIncome(save => save.customerOwnedList = [1, 10]);
        var offers = game.WaitForOffer();
        // Read while the offer is open, since the final sum is checked against what the player was
        // shown.
        var profit = int.Parse(offers.profitTxt.Value);
        Assert.Equal("LV 11", offers.cusLvTxt.Value);

        game.TapAndWatch("Accept");
        Assert.Null(game.PlaceOfAd(AdKind.MRec));
        game.BuildCar(Pick.Ordered, Pick.Ordered, Pick.Ordered, Pick.Ordered);
        game.SettleResult();

        Assert.Equal(5000 + 2 * profit, game.Stored.currentMoney);
    }

    [Fact]
    public void An_offer_waits_for_an_open_popup_to_close()
    {
        using var game = Playtest.AtHome();
        var offers = game.WaitFor<CanvasSale>();
        game.Open<CanvasGarage>("Garage");

        // Long enough for the countdown to run out, so that only the open garage holds the offer
        // back.
        game.Wait(70);
        Assert.False(offers.IsOffering);

        game.Tap("Close");
        // One frame is enough: the offer was already due and does not start a new countdown.
        game.Step();
        Assert.True(offers.IsOffering);
    }

    [Fact]
    public void An_offer_waits_for_a_rating_prompt_that_is_on_its_way()
    {
        using var game = Playtest.AtHome();
        var offers = game.WaitFor<CanvasSale>();
        // Stops just short of the offer, so that the prompt is requested first but both are due at
        // nearly the same moment.
        game.WaitUntil(() => offers.countDown < 0.5f, timeout: 70);

        UIManager.ins.ShowRatePopup();
        // Outlasts the remaining half second, so without the prompt the offer would have come by
        // now.
        game.Wait(3);

        Assert.True(UIManager.ins.ratePopup.IsEnable());
        Assert.False(offers.IsOffering);
        game.Tap("Later");
        game.WaitForOffer(timeout: 5);
        Assert.Equal(0, Time.Scale);
    }
}
