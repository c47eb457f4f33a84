/*
 * Tries on, buys and equips skins in CanvasSkin, and checks the model that the player wears as
 * well as the save. Trying on changes only the model and ends with the shop, while buying also
 * changes the saved skin. AssertWears is the common check and looks at the model in the scene.
 */
using static Forecourt.Game.CharacterType;

namespace Forecourt.Tests;

public sealed class SkinShopTests
{
    /// <summary>
    /// BossWoman belongs to a later showroom, so tapping her leaves both the model and the marked
    /// row at DefaultBoy.
    /// </summary>
    [Theory]
    [InlineData(MrBling, MrBling)]
    [InlineData(BossWoman, DefaultBoy)]
    public void A_skin_is_tried_on_until_the_shop_closes_unless_it_is_for_a_later_showroom(
        CharacterType tapped, CharacterType shown)
    {
        using var game = Playtest.AtHome();
        var shop = game.Open<CanvasSkin>("Skins");
        Assert.True(CameraController.ins.renderCam.Enabled);

        game.Tap(game.RowOf(tapped).chooseBtn);
        AssertWears(game, shown);
        Assert.Same(game.RowOf(shown).Object, shop.chosenBg.Parent);

        game.Tap("Close");
        AssertWears(game, DefaultBoy);
        Assert.False(CameraController.ins.renderCam.Enabled);
    }

    /// <summary>
    /// OfficialGirl costs 3000, so one tap takes 5000 down to 2000. Gymer costs two videos and no
    /// money, and each video logs its event.
    /// </summary>
    [Theory]
    [InlineData(OfficialGirl, 1, 2000, "gold_unlockSkin")]
    [InlineData(Gymer, 2, 5000, "ad_rw_unlockSkin")]
    public void A_skin_that_is_bought_is_worn_and_saved_and_the_old_one_can_be_equipped_again(
        CharacterType skin, int taps, int moneyLeft, string eventName)
    {
        using var game = ScreenPlay.WithoutIncome();
        var shop = game.Open<CanvasSkin>("Skins");
        for (var tap = 0; tap < taps; tap++)
        {
            // A skin that is only partly paid for must not be worn yet.
            Assert.Equal(DefaultBoy, game.Save.currentCharType);
            game.WaitForVideo();
            game.TapAndWatch(game.RowOf(skin).buyBtn);
        }

        Assert.Equal((skin, moneyLeft), (game.Stored.currentCharType, game.Stored.currentMoney));
        Assert.Same(game.RowOf(skin).Object, shop.equipped.Parent);
        AssertWears(game, skin);

        game.TapAndWatch(game.RowOf(DefaultBoy).equipBtn);
        Assert.Equal(DefaultBoy, game.Stored.currentCharType);
        Assert.Equal([DefaultBoy, skin], game.Stored.listCurSkinOwned);
        Assert.Equal(taps, game.QuitAndReadEvents(eventName).Count);
    }

    [Fact]
    public void A_double_click_does_not_reach_the_card_that_slides_under_the_pointer()
    {
        using var game = Playtest.AtHome(setup: Playtest.WithoutAds);
        game.Open<CanvasSkin>("Skins");

        game.Tap(game.RowOf(OfficialGirl).buyBtn);
        // Buying moves the cards, so the second click of a double click can land on another card's
        // button. At 0.15 seconds it must still be ignored, or DefaultBoy would be equipped again.
        game.Wait(0.15f);
        game.Tap(game.RowOf(DefaultBoy).equipBtn);

        AssertWears(game, OfficialGirl);
    }

    [Fact]
    public void A_skin_that_is_too_dear_closes_the_shop_and_is_taken_off()
    {
        using var game = ScreenPlay.WithoutIncome(save => save.currentMoney = 100);
        game.Open<CanvasSkin>("Skins");
        // Tried on first, so that there is something to take off when the purchase fails. With 100
        // of 3000 in hand, 2900 are missing.
        game.Tap(game.RowOf(OfficialGirl).chooseBtn);

        game.Tap(game.RowOf(OfficialGirl).buyBtn);

        Assert.Equal("2900", game.Settled<CanvasPoor>().needTxt.Value);
        Assert.False(game.Shows<CanvasSkin>());
        AssertWears(game, DefaultBoy);
    }

    /// <summary>
    /// Waits for the change of model to finish, then requires a single model, so the old one must
    /// be gone. The skin is recognised by its mesh, which every build from a template shares.
    /// </summary>
    private static void AssertWears(Playtest game, CharacterType skin)
    {
        game.Wait(0.5f);
        var worn = Assert.Single(PlayerController.ins.modelHolder.Children);
        Assert.Same(People.Template(skin).Build().Require<MeshRenderer>().Mesh, worn.Require<MeshRenderer>().Mesh);
    }
}
