/*
 * Counts down while the home screen is in play, then freezes the game and makes one of three
 * offers. OnFrame starts Setup, which picks the offer by setupCount and opens the answer; the
 * player then accepts through Accept or declines through OnClickNoTks. Both ways lead to CloseAll,
 * which hides the popups and lets time run again. An accepted offer then runs its own action:
 * building the order, paying money or giving the skin.
 */
namespace Forecourt.Game;

/// <summary>Stops the game now and then with an offer for a video: a rich customer's order, money, or a skin, in turn.</summary>
public sealed class CanvasSale : UICanvas
{
    /// <summary>What the video multiplies the amount that the offer showed by, as its sticker says.</summary>
    public const int VideoMultiplier = 2;

    private const int HighestLevel = 11;
    private const int LevelsAbove = 2;
    private const int MoneyPerShowroom = 10000;
    private const float CongratulationSeconds = 2;

    // This screen and the home screen.
    private const int AlwaysOpen = 2;

    private static readonly CharacterType[] OfferedSkins = [CharacterType.Gymer, CharacterType.ArmyBoss, CharacterType.WhiteMan];

    public float SALE_COUNTDOWN = 60;
    public float countDown = 60;

    /// <summary>The next offer: 0 an order, 1 money, 2 a skin.</summary>
    public int setupCount;

    public CanvasHome? cvHome;
    /// <summary>
    /// What the gift popup gives when accepted; OfferGift sets it for money or a skin, and an order
    /// does not use it.
    /// </summary>
    public Action? receiveRw;
    public SkinData chosenSk = null!;
    public AdjustPopup adjustPopup2 = null!;

    /// <summary>The popup for money or a skin.</summary>
    public SceneObject popupRw1 = null!;

    /// <summary>The popup for an order.</summary>
    public SceneObject popupRw2 = null!;

    public SceneObject block = null!;
    public SceneObject noTksDirect = null!;
    public SceneObject noTksNego = null!;
    public SceneObject moneyObject = null!;
    public Text moneyTxt = null!;
    public SceneObject skinObject = null!;
    public Image skinIcon = null!;
    public Text skinName = null!;
    public Text cusLvTxt = null!;
    public Text profitTxt = null!;
    public Image voXeIcon = null!;
    public Image colorIcon = null!;
    public Image wheelIcon = null!;
    public Image tailIcon = null!;
    public SceneObject congratMask = null!;
    public SceneObject moneyGrp = null!;
    public SceneObject skinGrp = null!;
    public Text moneyCgTxt = null!;
    public Text skinCgNameTxt = null!;
    public Image skinCgIcon = null!;

    private readonly Choice answer = new();

    /// <summary>
    /// True from Setup until CloseAll.
    /// </summary>
    public bool IsOffering => block.Active;

    /// <summary>
    /// Showroom 0 gives 10000, showroom 1 gives 20000. It is worked out on each read, so offer and
    /// payment agree as long as the showroom does not change between them.
    /// </summary>
    private static int MoneyShown => MoneyPerShowroom * (Progress.Data.currentShowroom + 1);

    public override void OnOpen()
    {
        base.OnOpen();
        adjustPopup2.AdjustPopupPos();
        // Looked up just once per opening. If the home screen is not found, this stays null and
        // OnFrame never counts down.
        cvHome = UIManager.ins.Find(CanvasID.CanvasHome) as CanvasHome;
        block.Active = false;
    }

    public void SetCountdown() => countDown = SALE_COUNTDOWN;

    public void Setup()
    {
        // Holds the game still behind the offer; CloseAll sets it back to 1, so each way out of an
        // offer must reach it.
        Time.Scale = 0;
        SetCountdown();
        block.Active = true;
        answer.Offer();
        Action[] offers = [SetupNego, SetupMoneyRw, SetupSkinRw];
        var offer = offers[setupCount];
        // Moves on before the offer runs and wraps from 2 to 0. A skin offer that falls back to
        // another kind still counts as the skin's turn.
        setupCount = (setupCount + 1) % offers.Length;
        offer();
    }

    public void SetupNego()
    {
        var line = Orders.Line;
        // Two levels above the best customer owned, at most 11: a best of 4 gives 6, a best of 10
        // gives 11, and an empty list counts as 1 and gives 3.
        var level = Math.Min(Progress.Data.customerOwnedList.DefaultIfEmpty(1).Max() + LevelsAbove, HighestLevel);
        // First throws if no customer has that level, so the catalogue needs an entry for each
        // level this can reach, from the lowest to 11.
        line.profit = Progress.Catalogues.scriptableCustomer.customerList.First(customer => customer.level == level).profit;
        (cusLvTxt.Value, profitTxt.Value) = ($"LV {level}", $"{line.profit}");
        (line.chosenVoXe, line.chosenColor) = (Orders.DrawBody(), Orders.DrawColour());
        (line.chosenBanhXe, line.chosenDuoiXe) = (Orders.DrawWheel(), Orders.DrawTail());
        // Reads the parts back from the line, which is why they are stored there before the player
        // has answered.
        Orders.Show(voXeIcon, colorIcon, wheelIcon, tailIcon);
        popupRw2.Active = true;
        DeclineButton.ShowLate(noTksNego);
        Feedback.AllowWalking(false);
        Feedback.ShowMrec(true);
    }

    public void SetupMoneyRw()
    {
        moneyTxt.Value = $"{MoneyShown}";
        OfferGift(moneyObject, ReceiveMoney);
    }

    public void SetupSkinRw()
    {
        // Skins already owned are left out. When none remain, the turn goes to an order or to
        // money with even chances.
        var candidates = OfferedSkins.Except(Progress.Data.listCurSkinOwned).ToList();
        if (candidates.Count > 0)
        {
            chosenSk = Progress.Catalogues.scriptableSkin.Find(Rng.Pick(candidates))!;
            (skinIcon.Sprite, skinName.Value) = (chosenSk.icon, chosenSk.name);
            OfferGift(skinObject, ReceiveSkin);
        }
        else if (Rng.Value < 0.5f)
        {
            SetupNego();
        }
        else
        {
            SetupMoneyRw();
        }
    }

    public void OnClickNego() => Accept("NegoSale", Orders.StartBuilding);

    public void OnClickRw() => Accept("MoneySkinSale", receiveRw);

    public void OnClickNoTks()
    {
        if (!answer.Make())
            return;

        Feedback.Click();
        var ads = KestoAdController.Instance;
        // The ad is tried only with a network and when one can be shown. If it starts, CloseAll is
        // left to its callback; if any test fails, or showing returns false, the offer is closed
        // here.
        if (!(Services.Get<IReachability>().HasNetwork && ads.CanShowInterAd() && ads.ShowInterAd("OffSale", CloseAll)))
            CloseAll();

        Feedback.AllowWalking(true);
    }

    /// <summary>The video pays the amount that the offer showed, multiplied.</summary>
    public void ReceiveMoney()
    {
        // In showroom 1 the offer shows 20000 and the video pays 40000.
        var amount = VideoMultiplier * MoneyShown;
        Progress.AddMoney(amount);
        moneyCgTxt.Value = $"{amount}";
        Congratulate(moneyGrp);
    }

    public void ReceiveSkin()
    {
        // Uses the skin that SetupSkinRw picked, so it must not run before that.
        Progress.AddAndWearSkin(chosenSk.skinType);
        (skinCgIcon.Sprite, skinCgNameTxt.Value) = (chosenSk.icon, chosenSk.name);
        Congratulate(skinGrp);
    }

    public void CloseAll()
    {
        popupRw1.Active = popupRw2.Active = moneyObject.Active = skinObject.Active = block.Active = false;
        DeclineButton.Hide(noTksDirect);
        DeclineButton.Hide(noTksNego);
        Feedback.ShowMrec(false);
        Time.Scale = 1;
    }

    protected override void OnFrame()
    {
        var map = MapManager.ins;
        // The countdown stands still during the tutorial, away from the home screen and while a
        // showroom is upgraded or changed.
        if (Progress.Data.currentTutStep != TutorialPhase.Finished || cvHome is not { Object.Active: true }
            || map.isUpgrading || map.IsChangingShowroom)
        {
            return;
        }

        // Max returns exactly 0 at the end, which makes the equality test below reliable. If
        // another screen or a missing ad holds the offer back, the value stays at 0 and the offer
        // comes on the first frame that allows it.
        countDown = MathF.Max(0, countDown - Time.Delta);
        if (countDown == 0 && UIManager.ins.OpenCount <= AlwaysOpen && !UIManager.ins.IsRatePopupShown
            && KestoAdController.Instance.CanShowInterAd())
        {
            Setup();
        }
    }

    private void OfferGift(SceneObject gift, Action receive)
    {
        receiveRw = receive;
        popupRw1.Active = gift.Active = true;
        DeclineButton.ShowLate(noTksDirect);
    }

    private void Accept(string placement, Action? receive)
    {
        if (!answer.IsOpen)
            return;

        Feedback.Click();
        answer.MakeByVideo(placement, () =>
        {
            // Closing comes first, so that time runs again and the popups are gone before the
            // building or the congratulation starts.
            CloseAll();
            receive?.Invoke();
        });
    }

    private void Congratulate(SceneObject shown)
    {
        Feedback.Play(FeelingManager.ins.receiveSuccessSound);
        (moneyGrp.Active, skinGrp.Active) = (shown == moneyGrp, shown == skinGrp);
        congratMask.Active = true;
        // Timed on the real clock, so the mask goes away after two seconds whatever the game's
        // time scale.
        Tween.After(CongratulationSeconds, Clock.Real, () => congratMask.Active = false, this);
    }
}
